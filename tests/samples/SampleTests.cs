namespace Kiln.Tests;

public class SampleTests
{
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
}
