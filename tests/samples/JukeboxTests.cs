/*
 * Works the "jukebox" sample by keys and buttons and checks which clips sound, how loud they are
 * and what the "Said" line answers. The truth is taken from the sound channels, which are the
 * children of the AudioManager's object: Playing lists the names of those that sound, and Channel
 * picks out one of them. Keys start and fade the tune and the sea separately, so the tests follow
 * one while the other changes.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class JukeboxTests
{
    [Fact]
    public void RecordsAndSoundsStartAndStopOnTheirOwnAndTheVolumesFollowTheControls()
    {
        using TestWorld world = TestWorld.OfSample("jukebox");
        world.Step(2);
        world.Tap(Key.Digit1);
        world.ClickOn("Sea");
        world.Run(1.5);
        Assert.Equal(["ambience-sea", "music-menu"], Playing());
        // A colour channel above 1 marks a lit lamp; the tune's lamp is checked below 1 once its
        // music has faded.
        Assert.True(world.Find<Renderer>("SeaLamp").Material!.color.B > 1);

        // A fade is heard as over well before the channel lets its clip go.
        world.Tap(Key.Digit3);
        world.Run(6);
        Assert.Equal(["music-menu"], Playing());
        Assert.Equal("The sea fades away; the tune plays on", world.TextOf("Said"));

        world.Tap(Key.W);
        world.Run(0.5);
        Assert.Equal(["bomb-whistle", "music-menu"], Playing());
        world.ClickOn("StopWhistle");
        // Read with no time run in between, so the whistle has to stop at once, unlike the sea,
        // which fades.
        Assert.Equal(["music-menu"], Playing());

        world.Tap(Key.B);
        world.Tap(Key.W);
        world.ClickOn("Hush");
        // Hush silences both sounds just started and must leave the music alone.
        Assert.Equal(["music-menu"], Playing());

        world.Tap(Key.M);
        Assert.Equal(0, AudioManager.Instance.GetGlobalMastrVolume());
        world.Run(0.2);
        // The mute reaches the channel's volume only as the world runs, hence the 0.2 s; the clip
        // itself plays on.
        Assert.Equal(0, Channel("music-menu").volume);
        world.ClickOn("Mute");
        Assert.Equal(1, AudioManager.Instance.GetGlobalMastrVolume());

        world.Find<Slider>("MusicLevel").Value = 0.25f;
        world.Run(0.2);
        Assert.Equal(0.25f, AudioManager.Instance.GetGlobalMusicVolume());
        // Master is back at 1, so the channel should settle on the music level alone, within 0.01.
        Assert.Equal(0.25f, Channel("music-menu").volume, 0.01f);

        world.Tap(Key.Digit4);
        Assert.Equal("All music fades out", world.TextOf("Said"));
        world.Run(8);
        Assert.Empty(Playing());
        Assert.True(world.Find<Renderer>("TuneLamp").Material!.color.R < 1);
    }

    /// <summary>
    /// Key 1 starts the tune, 2 the sea, 3 fades the sea, 4 fades the music and X stops the sounds.
    /// In the third case the second 4 comes half a second after the first and is already told that
    /// no music plays.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Digit2, Key.Digit3 }, "The sea fades away")]
    [InlineData(new[] { Key.Digit1, Key.Digit4, Key.Digit3 }, "The sea is not playing")]
    [InlineData(new[] { Key.Digit1, Key.Digit2, Key.Digit4, Key.Digit4 }, "No music is playing")]
    [InlineData(new[] { Key.Digit1, Key.Digit4, Key.X }, "Every sound stops")]
    [InlineData(new[] { Key.Digit2, Key.X }, "Every sound stops; the music plays on")]
    [InlineData(new[] { Key.Digit1, Key.Digit1 }, "The menu tune is playing already")]
    [InlineData(new[] { Key.Digit2, Key.Digit2 }, "The sea is playing already")]
    public void AKeySaysWhatItDid(Key[] keys, string said)
    {
        using TestWorld world = TestWorld.OfSample("jukebox");
        world.Step(2);
        foreach (Key key in keys)
        {
            world.Tap(key);
            world.Run(0.5);
        }
        Assert.Equal(said, world.TextOf("Said"));
        // Fails if a clip sounds on two channels, as it would if a repeated key started it again.
        Assert.Equal(Playing().Distinct(), Playing());
    }

    static SoundSource[] Channels() =>
        [.. AudioManager.Instance.SceneObject.Transform.Children.ToArray().Select(child => child.SceneObject.Require<SoundSource>())];

    /// <summary>
    /// Fails on no match and on two. The clip's full name is compared here, whereas Playing keeps
    /// only the part after the last slash.
    /// </summary>
    static SoundSource Channel(string clip) => Assert.Single(Channels(), each => each.IsPlaying && each.clip!.Name == clip);

    /// <summary>
    /// Sorted by name, so expected lists must be written in alphabetical order, whatever order the
    /// channels have.
    /// </summary>
    static string[] Playing() =>
        [.. Channels().Where(each => each.IsPlaying).Select(each => each.clip!.Name.Split('/')[^1]).Order()];
}
