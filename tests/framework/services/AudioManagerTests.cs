/*
 * Checks AudioManager both by direct calls and through scripted actions: channel rotation, fades,
 * what the stop calls match, and volumes kept in a profile. The tests see results through the
 * sound sources named by kind and channel number, such as music_1, and through the manager's index
 * fields. Clip makes a new clip object on each call, which is how matching by name is told apart
 * from matching by instance.
 */
using Kiln.Core;

namespace Kiln.Tests;

public class AudioManagerTests
{
    static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// 5000 mono samples at a rate of 1000 last five seconds. Two calls give clips that share a
    /// name but are different objects.
    /// </summary>
    static SoundClip Clip(string name = "hum") => new(new float[5000], channels: 1, rate: 1000) { Name = name };

    [Fact]
    public void ChannelsAreUsedInRotationFromTheSecond()
    {
        using TestWorld world = new TestWorld().Load();
        // Ten channels are filled starting at index 1, so clips 1 to 9 take channels 1 to 9, clip
        // 10 wraps to channel 0 and clip 11 replaces clip 1 on channel 1.
        for (int i = 1; i <= 11; i++) Audio.PlayMusic(Clip($"{i}"));

        string ClipOn(int channel) => world.Find<SoundSource>($"music_{channel}").clip!.Name;
        Assert.Equal(("10", "11", "2"), (ClipOn(0), ClipOn(1), ClipOn(2)));
        Audio.PlayVoice(Clip());
        // Each kind of sound keeps its own index: one voice moves only the voice index, and the 2D
        // index is still 0.
        Assert.Equal((1, 0, 1), (Audio.musicIndex, Audio.sound2DIndex, Audio.voiceIndex));
    }

    [Fact]
    public void MusicFadesInToTheProductOfItsVolumesAndOutToAFreeChannel()
    {
        using TestWorld world = new TestWorld().Load();
        // The target is the product 0.5 × 0.5 × 0.8 = 0.2.
        Audio.SetGlobalMastrVolume(0.5f);
        Audio.SetGlobalMusicVolume(0.5f);
        Audio.PlayMusic(Clip(), fadeIn: 1, volume: 0.8f);
        SoundSource channel = world.Find<SoundSource>("music_1");

        Assert.Equal(0, channel.volume);
        world.Run(1);
        // After the one second given as fadeIn the volume is only 50 to 70 percent of 0.2, so
        // fadeIn sets the pace of the approach and not the moment of arrival.
        Assert.InRange(channel.volume, 0.1f, 0.14f);
        world.Run(6);
        Assert.Equal(0.2f, channel.volume, 0.001f);

        Audio.StopAllMusic(fadeOut: 0.2f);
        world.Run(0.1);
        Assert.InRange(channel.volume, 0.1f, 0.19f);
        world.Run(1);
        // A cleared clip shows that the channel was released and not merely turned down to
        // silence.
        Assert.Null(channel.clip);
    }

    [Fact]
    public void SoundsAreStoppedByNameAndMusicByItsVeryClip()
    {
        using TestWorld world = new TestWorld().Load();
        Audio.PlayMusic(Clip());
        Audio.PlayVoice(Clip());
        Audio.PlaySound2D(Clip());
        Audio.PlaySound3D(Clip(), 0, Vector3.One, spatialBlend: 1, pitch: 1);
        IEnumerable<string> Playing() => Sound.Sources.Where(source => source.IsPlaying).Select(source => source.Name);

        // Null stops nothing, and neither does a music clip that shares only the name, so all four
        // sources keep playing.
        Audio.StopSound(null);
        Audio.StopVoice(null);
        Audio.StopMusic(Clip());
        Assert.Equal(4, Playing().Count());
        // Sounds are matched by name, so one call with a new clip ends both the 2D and the 3D
        // sound.
        Audio.StopSound(Clip());
        Assert.Equal(["music_1", "voice_1"], Playing());
    }

    /// <summary>
    /// The second value lists the clips still playing, in the order their sources are found.
    /// Choosing AudioClip for music while naming a clip that isn't the music, or no clip at all,
    /// stops nothing; without arguments the music stops.
    /// </summary>
    [Theory]
    [InlineData("ActionStopSound: sounds/flare", "ambience-sea footstep-1")]
    [InlineData("ActionStopAllSound", "ambience-sea")]
    [InlineData("ActionStopMusic", "flare footstep-1")]
    [InlineData("ActionStopMusic: { type: AudioClip, audioClip: sounds/flare }", "ambience-sea flare footstep-1")]
    [InlineData("ActionStopSound, ActionStopMusic: { type: AudioClip }", "ambience-sea flare footstep-1")]
    public void AScriptStopsOnlyWhatItNames(string stop, string left)
    {
        using TestWorld world = Scripted.Run(
            "ActionPlayMusic: sounds/ambience-sea, ActionPlaySound: sounds/flare, "
            + $"ActionPlaySound3D: sounds/footstep-1, {stop}");
        IEnumerable<SoundSource> heard = Scenes.FindComponents<SoundSource>().Where(source => source.IsPlaying);
        Assert.Equal(left.Split(' '), heard.Select(source => source.clip!.Name));
    }

    [Fact]
    public void TheVolumesComeBackWithTheirProfile()
    {
        using TestWorld world = new TestWorld()
            .With("Kiln/Databases/DatabaseGeneral", "DatabaseGeneral: { saveScenes: false }").Load();
        // Two volumes differ from the profile before the load: master is 1 instead of 0.25 and
        // voice is 0 instead of 1. Both must come back, and the two left alone must stay at 1.
        Audio.SetGlobalMastrVolume(0.25f);
        SaveLoadManager.Instance.Save(0);
        Audio.SetGlobalMastrVolume(1);
        Audio.SetGlobalVoiceVolume(0);

        SaveLoadManager.Instance.Load(0);
        world.Step(5);
        Assert.Equal([0.25f, 1, 1, 1], Enumerable.Range(0, 4).Select(Audio.GetGlobalVolume));
    }

    [Fact]
    public void AScriptPlacesASoundInAGroupAndTurnsItDown()
    {
        using TestWorld world = new TestWorld().Load("""
            - name: Script
              position: [3, 0, 0]
              components:
                - Actions:
                    - ActionVolume: { type: Sound, volume: 0.5 }
                    - ActionAudioMixerParameter: { audioMixer: mixer/desk, parameter: Effects, value: 0.5 }
                    - ActionPlaySound3D:
                        { audioClip: sounds/flare, position: Invoker, pitch: 2,
                          audioMixer: Custom, mixerGroup: mixer/effects }
            """);
        world.Find<Actions>("Script").Execute(world.Find("Script"));
        world.Step();

        List<HeardVoice> heard = [];
        Sound.Listen(heard);
        // The sound volume 0.5 and the mixer parameter 0.5 multiply to a gain of 0.25 on both
        // sides. Assert.Single runs before heard[0] is read, so an empty list fails with a clear
        // message.
        Assert.Equal((2, new Vector2(0.25f)), (Assert.Single(heard).Pitch, heard[0].Gain));
        // Invoker means the object passed to Execute, here Script at x = 3.
        Near.Equal(new Vector3(3, 0, 0), world.Find("sound3D_1").Transform.Position);
    }
}
