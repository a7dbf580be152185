/*
 * Listens to the sound sample through the voices that can be heard at a given moment. Heard gives
 * the names of the sounding clips and Gain the loudness of one, so the tests can tell music from
 * effects while both are paused, resumed or turned down.
 */
namespace Kiln.Tests;

public class SoundSampleTests
{
    [Fact]
    public void PauseHoldsEveryEffectTheBangIncludedAndResumeLetsThemOnWhileTheMusicPlaysThrough()
    {
        using TestWorld world = TestWorld.OfSample("sound");
        world.Run(1);
        Assert.Equal(["ambience-sea", "engine-jet", "music-menu"], Heard());

        world.Tap(Key.P);
        // The bang is set off during the pause, so it must stay silent now and be heard only once
        // O lets the effects go on.
        world.Tap(Key.Space);
        world.Run(0.5);
        Assert.Equal(["music-menu"], Heard());

        world.Tap(Key.O);
        // Kept short so that the bang is still sounding when the voices are read.
        world.Run(0.2);
        Assert.Equal(["ambience-sea", "engine-jet", "explosion-large-1", "music-menu"], Heard());
    }

    [Fact]
    public void MTurnsTheEffectsDownToATenthAndNBringsThemBackWhileTheMusicKeepsItsLevel()
    {
        using TestWorld world = TestWorld.OfSample("sound");
        // The music fades in over the first few seconds.
        world.Run(4);
        (float sea, float music) = (Gain("ambience-sea"), Gain("music-menu"));
        world.Tap(Key.M);
        world.Run(1);
        Assert.Equal(sea * 0.1f, Gain("ambience-sea"), 0.01f);
        Assert.Equal(music, Gain("music-menu"), 0.01f);
        world.Tap(Key.N);
        world.Run(1);
        Assert.Equal(sea, Gain("ambience-sea"), 0.01f);
    }

    /// <summary>
    /// Takes the first voice that plays the clip and throws if there is none, so call it only while
    /// the clip sounds. The X part of the gain stands for the whole.
    /// </summary>
    static float Gain(string clip)
    {
        List<HeardVoice> heard = [];
        Sound.Listen(heard);
        return heard.First(voice => voice.Clip.Name == clip).Gain.X;
    }

    /// <summary>
    /// Names come without repeats and in alphabetical order, so a clip with two voices counts once
    /// and the expected lists must be sorted too.
    /// </summary>
    static string[] Heard()
    {
        List<HeardVoice> heard = [];
        Sound.Listen(heard);
        return [.. heard.Select(voice => voice.Clip.Name).Distinct().Order()];
    }
}
