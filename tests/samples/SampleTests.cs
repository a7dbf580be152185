/*
 * Holds the checks that run over many samples instead of one. Two tests take their cases from the
 * sample folders, so a new folder is tested without a change here, while the walker test names its
 * samples by hand.
 */
using System.Text.RegularExpressions;
using Kiln.Core.Hooks;

namespace Kiln.Tests;

public class SampleTests
{
    /// <summary>
    /// Each folder name is one test case. The folder "shared" is left out because it is not to be
    /// loaded as a sample.
    /// </summary>
    public static TheoryData<string> Samples =>
        [.. new DirectoryInfo(ContentFolders.Samples).GetDirectories().Select(each => each.Name).Except(["shared"])];

    [Theory]
    [MemberData(nameof(Samples))]
    public void ASampleLoadsAndRunsWithoutAnError(string name)
    {
        using TestWorld world = TestWorld.OfSample(name);
        world.Run(10);
        Assert.NotEmpty(Scenes.Active.Roots);
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void TheDotsBetweenKeysStandWithTheSameBlanksOnEitherSide(string name)
    {
        using TestWorld world = TestWorld.OfSample(name);
        world.Run(1);
        // Keeps the texts whose dot has unlike blanks on its two sides: one and one passes, none
        // and none passes, two and one is kept. Labels that are hidden at first are read too.
        string[] uneven =
        [
            .. Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<Label>(includeInactive: true))
                .Select(label => label.text)
                .Where(text => Regex.Matches(text, "( *)·( *)").Any(dot => dot.Groups[1].Length != dot.Groups[2].Length)),
        ];
        Assert.Empty(uneven);
    }

    [Theory]
    [InlineData("camera-stand")]
    [InlineData("courtyard")]
    [InlineData("drill-yard")]
    [InlineData("gate-yard")]
    [InlineData("station")]
    [InlineData("watchtower")]
    [InlineData("yard")]
    public void AWalkerWhoFallsOutOfTheWorldIsPutBackWhereHeStarted(string name)
    {
        using TestWorld world = TestWorld.OfSample(name);
        world.Run(1);
        Transform walker = HookPlayer.Instance!.Transform;
        // Taken after a second of running, so it is where he has come to rest. The point he is
        // then moved to is both far to the side and below the ground.
        Vector3 start = walker.Position;
        walker.Position = new Vector3(300, -10, 300);
        world.Run(3);
        Near.Equal(start, walker.Position, within: 0.3f);
    }
}
