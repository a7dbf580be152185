/*
 * Bakes the sounds of missiles, bombs and flares, and the tones of the lock. Motor layers its roar
 * onto whatever track it is given, so the steady loop and the launch share it; Launch then darkens
 * and fades that roar beneath a thump and a blast. Beep makes the notes of both lock sounds.
 */
using static Kiln.Tools.Sounds.Curves;
using static Kiln.Tools.Sounds.Layers;
using static Kiln.Tools.Sounds.SoundRecipe;

namespace Kiln.Tools.Sounds;

static class MissileSounds
{
    public static void Bake()
    {
        SaveTakes("missile-launch", 2, 0.8, Launch);
        Save("missile-motor", 0.5, Motor(Track.Loop(2), 1));
        Save("missile-reload", 0.35, Reload());
        Save("bomb-whistle", 0.3, BombWhistle());
        Save("flare", 0.5, Flare());
        // Four beeps of 0.075 seconds start every 0.125, so the gaps stay even across the seam. No
        // unevenness keeps them equally loud.
        Save("lock-tone", 0.26, Track.Loop(0.5).Beats(8, _ => Beep(1175, 0.075), unevenness: 0));
        Save("lock-lost", 0.22, Track.Once(0.26).Add(Beep(880, 0.08), 1).Add(Beep(587, 0.15), 0.9, at: 0.09));
    }

    /// <summary>
    /// Ticks and turns scale with the track's length, so the texture is equally dense on any track:
    /// two seconds get 300 ticks and 60 turns. The wander's period is the whole track, which lets a
    /// loop close.
    /// </summary>
    static Track Motor(Track track, int seed) => track
        .Add(track.Layer().Noise(seed).LowPass(260), 0.8)
        .Add(track.Layer().Noise(seed + 1).BandPass(1300, 0.6), 0.8)
        .Add(track.Layer().Crackle((int)(track.Seconds * 150), 2000, seed + 2), 0.6)
        .Shape(Wander(0.7, (int)(track.Seconds * 30), track.Seconds, seed))
        .Drive(1.6);

    static Track Launch(int seed)
    {
        Track departure = Motor(Track.Once(2.4), seed).LowPass(Glide(9000, 500, 0.55)).Strike(0.6, attack: 0.07);
        Track rush = Track.Once(1.6).Noise(seed + 3).BandPass(Glide(3600, 700, 0.35), 2).Strike(0.3, attack: 0.1);
        return Track.Once(2.4)
            .Add(Thump(60, 0.07), 0.8)
            .Add(Blast(5000, 500, 0.05, seed + 4), 0.9)
            .Add(departure, 1, at: 0.02)
            .Add(rush, 0.6, at: 0.03)
            .Drive(1.7)
            .Reverb(1.2, 0.35, 1500, seed)
            .FadeOut(0.7);
    }

    static Track Reload() => Track.Once(0.8)
        .Add(Track.Once(0.36).Tone(Glide(120, 260, 0.1), Overtones(9, 1)).Strike(1, attack: 0.06).FadeOut(0.08), 0.2)
        .Add(Clank(620, 0.02, 1), 0.5, at: 0.3)
        .Add(Clank(340, 0.04, 2), 1, at: 0.4)
        .Add(Thump(90, 0.03), 0.6, at: 0.4);

    static Track BombWhistle()
    {
        // Falls from 1900 to about 843 at 3.2 seconds, with a small wobble. Tone and noise both
        // follow it, so they stay in tune.
        static double Fall(double time) => 1900 - 260 * time - 22 * time * time + 6 * Math.Sin(time * 45);
        return Track.Once(3.2).Tone(Fall, 1, 0.08)
            .Add(Track.Once(3.2).Noise(1).BandPass(Fall, 14), 1.1)
            .Shape(time => Rise(time, 2))
            .FadeOut(0.5);
    }

    static Track Flare() => Track.Once(1.2)
        .Add(Thump(170, 0.018), 0.8)
        .Add(Crack(1500, 0.008, 1), 1)
        .Add(Track.Once(1.2).Noise(2).BandPass(Glide(5200, 2600, 0.4), 1).Strike(0.25, attack: 0.03), 0.4)
        .Add(Track.Once(1.2).Crackle(110, 4000, 3).Strike(0.35), 0.35)
        .Reverb(0.7, 0.35, 2500)
        .FadeOut(0.4);

    /// <summary>
    /// The brief rise and fade keep the tone from clicking at its ends.
    /// </summary>
    static Track Beep(double pitch, double seconds) =>
        Track.Once(seconds).Tone(pitch, 1, 0.1, 0.12).Shape(time => Rise(time, 0.006)).FadeOut(0.02);
}
