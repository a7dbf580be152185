/*
 * Checks playback by asking Sound.Listen which voices are heard at a moment, with their gain,
 * pitch and time. Source creates an object whose SoundSource is set up by a callback, Clip
 * supplies silence of a given length, and Heard collects the voices. Sources with a clip start on
 * their own, and voices advance only as the world is run, so the tests alternate between running
 * and listening.
 */
namespace Kiln.Tests;

public class SoundSourceTests
{
    /// <summary>
    /// At 1000 samples a second, 0.2 seconds are 200 samples. Silence will do, since the tests look
    /// at voices and not at samples.
    /// </summary>
    static SoundClip Clip(float seconds) => new(new float[(int)(seconds * 1000)], channels: 1, rate: 1000);

    static SoundSource Source(Action<SoundSource> setUp) => new SceneObject("Source").Add(setUp);

    static List<HeardVoice> Heard()
    {
        List<HeardVoice> heard = [];
        Sound.Listen(heard);
        return heard;
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5)]
    [InlineData(1, 0, 1)]
    public void AClipEndsByRealTimeAndPitch(float pitch, float timeScale, double seconds)
    {
        using TestWorld world = new TestWorld().Load();
        Clock.Scale = timeScale;
        SoundSource source = Source(made => (made.clip, made.pitch) = (Clip(1), pitch));

        world.Step();
        Assert.Equal(0, Assert.Single(Heard()).Time);
        // Looks 0.05 seconds before and after the expected end. Pitch 2 halves the length, while a
        // time scale of 0 changes nothing.
        world.Run(seconds - 0.05);
        Assert.True(source.IsPlaying);
        world.Run(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopOutlastsOneShotsAndStopsWithItsClipOrObject()
    {
        using TestWorld world = new TestWorld().Load();
        SoundSource source = Source(made => (made.clip, made.loop) = (Clip(0.2f), true));
        source.PlayOnce(Clip(0.5f), 0.5f);
        Assert.Equal([1, 0.5f], Heard().Select(voice => voice.Gain.X));
        // After a second the half-second one-shot is over, while the loop of 0.2 seconds has gone
        // round several times.
        world.Run(1);
        Assert.True(Assert.Single(Heard()).Loop);

        source.SceneObject.SetActive(false);
        // A one-shot on an inactive object is dropped, not postponed: once the object is active
        // again, only the loop is heard.
        source.PlayOnce(Clip(1));
        Assert.Empty(Heard());
        source.SceneObject.SetActive(true);
        Assert.Single(Heard());
        source.clip = null;
        Assert.Empty(Heard());
    }

    [Fact]
    public void ThePauseHoldsEverySourceButThoseOfAnExemptGroup()
    {
        using TestWorld world = new TestWorld().Load();
        SoundSource held = Source(made => made.clip = Clip(1));
        Source(made => (made.clip, made.group) = (Clip(1), new MixerGroup { playsWhilePaused = true }));

        Sound.Paused = true;
        Assert.Single(Heard());
        // Two seconds outlast both clips. The exempt one runs out during the pause; the held one
        // has not moved on, so it alone is heard afterwards.
        world.Run(2);
        Sound.Paused = false;
        Assert.Same(held.clip, Assert.Single(Heard()).Clip);
    }

    [Fact]
    public void ASourceIsLouderInTheNearerEarAndFadesWithDistance()
    {
        using TestWorld world = new TestWorld().Load();
        Transform head = new SceneObject("Head").Add<SoundListener>().Transform;
        SoundSource source = Source(made => (made.clip, made.spatialBlend) = (Clip(1), 1));
        Vector2 GainAt(float x, float z)
        {
            source.Transform.Position = new Vector3(x, 0, z);
            // Out of range there may be no voice at all; the default value then gives a gain of
            // zero.
            return Heard().SingleOrDefault().Gain;
        }

        Assert.Equal(Vector2.One, GainAt(0, 0));
        Assert.Equal(new Vector2(0.25f), GainAt(0, 40));
        Assert.Equal(Vector2.Zero, GainAt(0, source.maxDistance));
        // A position that is not a number must give silence, not a gain that is not a number.
        Assert.Equal(Vector2.Zero, GainAt(float.NaN, 0));
        Assert.True(GainAt(20, 0).Y > 2 * GainAt(20, 0).X);
        // The head now faces positive X, so a source at positive Z is on its left, and X, the left
        // ear, is louder.
        head.Euler = new Vector3(0, 90, 0);
        Assert.True(GainAt(0, 20).X > 2 * GainAt(0, 20).Y);
    }

    [Fact]
    public void APassingSourceDropsInPitch()
    {
        using TestWorld world = new TestWorld().Load();
        new SceneObject("Head").Add<SoundListener>();
        SoundSource jet = Source(made => (made.clip, made.loop, made.doppler) = (Clip(1), true, 1));
        List<float> pitches = [];
        // Moves 100 units a second at 60 steps a second.
        for (float x = -200; x < 200; x += 100f / 60)
        {
            jet.Transform.Position = new Vector3(x, 10, 0);
            world.Step();
            pitches.Add(Heard()[0].Pitch);
        }

        // With sound at 343 units a second, the approach gives 343 / (343 - 100), about 1.41, and
        // the retreat 343 / (343 + 100), about 0.77.
        Assert.Equal(343f / 243, pitches[60], 0.02f);
        Assert.Equal(343f / 443, pitches[^1], 0.02f);
    }

    [Fact]
    public void AGroupFollowsItsFadersThroughASnapshot()
    {
        using TestWorld world = new TestWorld().Load();
        var mixer = new Mixer { parameters = { ["Master"] = 1, ["Effects"] = 1 } };
        var group = new MixerGroup { mixer = mixer, faders = ["Master", "Effects"] };
        Source(made => (made.clip, made.loop, made.group) = (Clip(1), true, group));

        mixer.Set("Master", 0.5f);
        new MixerSnapshot { mixer = mixer, parameters = { ["Effects"] = 0 } }.Recall(1);
        // Halfway through the recall Effects is at 0.5. Master is not in the snapshot and keeps
        // its 0.5, so the product is 0.25. Past the full second the gain is 0 and the voice is no
        // longer listed.
        world.Run(0.5);
        Assert.Equal(0.25f, Heard()[0].Gain.X, 0.01f);
        world.Run(0.6);
        Assert.Empty(Heard());
    }
}
