/*
 * Bakes four engine loops, each a stack of tones, filtered noise and repeated beats on a track
 * from Loop. The beats set the engine's rhythm, and the other layers are mixed in around them.
 */
using static Kiln.Tools.Sounds.Curves;
using static Kiln.Tools.Sounds.Layers;
using static Kiln.Tools.Sounds.SoundRecipe;

namespace Kiln.Tools.Sounds;

static class EngineSounds
{
    /// <summary>
    /// Swing periods must divide this, and beat rates must fill it with whole beats, or the seam is
    /// heard: 1.5 goes in twice, and 46 beats a second make 138.
    /// </summary>
    const double Length = 3;

    public static void Bake()
    {
        Save("engine-propeller", 0.6, Propeller());
        Save("engine-jet", 0.7, Jet());
        Save("engine-helicopter", 0.75, Helicopter());
        Save("engine-idle", 0.22, Idle());
    }

    static Track Loop() => Track.Loop(Length);

    /// <summary>
    /// The rates are related: 46 beats a second, a tone at twice that and noise that swells at
    /// half.
    /// </summary>
    static Track Propeller() => Loop()
        .Add(Loop().Tone(Swing(92, 0.5, 1.5), Overtones(24, 0.95)).LowPass(1300), 1)
        .Add(Loop().Tone(Swing(138.7, 0.6, 1), Overtones(10, 1.2)), 0.25)
        .Add(Loop().Beats(46, beat => Blast(1800, 500, 0.008, beat), 0.4), 0.7)
        .Add(Loop().Noise(1).BandPass(1300, 0.6).Shape(Swing(1, 0.5, 1.0 / 23)), 0.16)
        .Drive(1.5)
        .Shape(Wander(0.82, 8, Length, 2));

    static Track Jet() => Loop()
        .Add(Loop().Noise(1).LowPass(190).Shape(Wander(0.6, 50, Length, 2)), 1)
        .Add(Loop().Noise(3).BandPass(Swing(620, 90, Length), 0.6).LowPass(2600), 0.9)
        .Add(Loop().Noise(4).BandPass(3100, 1.6).LowPass(5000), 0.16)
        .Add(Loop().Crackle(260, 1100, 5).LowPass(3000), 0.25)
        .Add(Loop().Tone(Swing(2350, 9, 1.5), 1, 0.25).Shape(Wander(0.5, 11, Length, 6)), 0.022)
        .Drive(1.3);

    static Track Helicopter() => Loop()
        .Beats(14, blade => Track.Once(0.2).Add(Thump(58, 0.016), 0.8).Add(Blast(1500, 320, 0.014, blade), 1), 0.25)
        .Add(Loop().Noise(1).BandPass(520, 0.6).LowPass(2500).Shape(Swing(1, 0.7, 1.0 / 14)), 0.4)
        .Add(Loop().Tone(84, Overtones(10, 1)), 0.1)
        .Add(Loop().Tone(Swing(1850, 6, 1), 1, 0.3), 0.016)
        .Drive(1.5);

    /// <summary>
    /// Every fourth stroke is brighter. The loop's 72 strokes hold 18 whole fours, so the pattern
    /// carries on across the seam.
    /// </summary>
    static Track Idle() => Loop()
        .Beats(24, stroke => Blast(stroke % 4 == 0 ? 620 : 380, 130, 0.02, stroke), 0.3)
        .Add(Loop().Tone(48, 1, 0.6, 0.3, 0.15), 0.5)
        .Add(Loop().Beats(12, tappet => Clank(1100, 0.005, tappet), 0.5), 0.04);
}
