/*
 * Bakes the guns from the shared Crack, Blast, Thump and Clank. Single shots are built whole from
 * a seed, which also nudges their pitch so that takes differ. The rotary gun comes in three
 * sounds, start, loop and end, which share Round, RotaryRate and the motor's pitch of 1160, so
 * these must change together for the sounds to join.
 */
using static Kiln.Tools.Sounds.Curves;
using static Kiln.Tools.Sounds.Layers;
using static Kiln.Tools.Sounds.SoundRecipe;

namespace Kiln.Tools.Sounds;

static class GunSounds
{
    /// <summary>
    /// Must give whole shots in the two-second loop; 58 gives 116.
    /// </summary>
    const double RotaryRate = 58;

    public static void Bake()
    {
        SaveTakes("twin-cannon", 3, 0.62, TwinCannon);
        SaveTakes("machine-gun", 3, 0.7, MachineGun);
        SaveTakes("heavy-gun", 2, 0.85, HeavyGun);
        SaveTakes("mount-gun", 3, 0.52, MountGun);
        SaveTakes("aircraft-gun", 2, 0.6, AircraftBurst);
        Save("rotary-start", 0.7, RotaryStart());
        Save("rotary-loop", 0.7, RotaryLoop());
        Save("rotary-end", 0.7, RotaryEnd());
    }

    /// <summary>
    /// Order matters: Drive distorts only what was added before it, so the clank of the action
    /// stays clean, and Reverb comes last to cover everything.
    /// </summary>
    static Track TwinCannon(int seed) => Track.Once(0.7)
        .Add(Crack(2600, 0.007, seed), 0.9)
        .Add(Blast(5000, 520, 0.045, seed + 1), 1.2)
        .Add(Thump(72 + seed * 0.02, 0.045), 0.75)
        .Drive(2.6)
        .Add(Clank(780, 0.022, seed + 2), 0.1, at: 0.055)
        .Reverb(0.65, 0.36, 1700, seed);

    static Track MachineGun(int seed) => Track.Once(0.4)
        .Add(Crack(3400, 0.006, seed), 1)
        .Add(Blast(6500, 1100, 0.02, seed + 1), 1)
        .Add(Thump(125 + seed * 0.04, 0.02), 0.6)
        .Drive(2.4)
        .Add(Clank(1500, 0.012, seed + 2), 0.12, at: 0.03)
        .Reverb(0.38, 0.28, 2600, seed);

    static Track HeavyGun(int seed) => Track.Once(2)
        .Add(Crack(1900, 0.012, seed), 0.9)
        .Add(Blast(4200, 240, 0.15, seed + 1), 1.5)
        .Add(Thump(44 + seed * 0.02, 0.13), 0.85)
        .Drive(3.2)
        .Add(Clank(330, 0.05, seed + 2), 0.13, at: 0.27)
        .Add(Clank(920, 0.09, seed + 3), 0.05, at: 0.48)
        .Reverb(1.9, 0.5, 900, seed);

    static Track MountGun(int seed) => Track.Once(0.5)
        .Add(Crack(2200, 0.005, seed), 0.9)
        .Add(Track.Once(0.3).Noise(seed + 1).BandPass(Glide(1500, 480, 0.02), 1.6).Strike(0.032), 1.2)
        .Add(Thump(96 + seed * 0.03, 0.028), 0.7)
        .Add(Clank(540, 0.02, seed + 2), 0.3)
        .Drive(3)
        .Reverb(0.48, 0.3, 2000, seed);

    /// <summary>A whole burst, dulled by distance: an aircraft sounds it once as it opens fire.</summary>
    static Track AircraftBurst(int seed) => Track.Once(2.2)
        .Add(Track.Once(1.1).Beats(18 + seed * 0.06, shot => Round(seed + shot, 140)).FadeOut(0.03), 1)
        .Drive(1.8)
        .LowPass(3200)
        .Reverb(1.2, 0.6, 1400, seed);

    /// <summary>
    /// The blast's seed is moved 1000 away so that it doesn't share noise with the cracks of the
    /// rounds that follow.
    /// </summary>
    static Track Round(int seed, double pitch) => Track.Once(0.12)
        .Add(Crack(2800, 0.0025, seed), 0.55)
        .Add(Blast(4200, 700, 0.009, seed + 1000), 1)
        .Add(Thump(pitch, 0.011), 0.8);

    static Track RotaryStart()
    {
        Track rounds = Track.Once(0.25);
        Func<double, double> rate = Glide(26, RotaryRate, 0.06);
        int seed = 0;
        // Each gap comes from the rate at that moment, so the gun spins up: shots fall at 0, 0.038
        // and 0.063 seconds. A new seed for each keeps them from sounding alike.
        for (double time = 0; time < rounds.Seconds; time += 1 / rate(time)) rounds.Add(Round(seed++, 90), 1, time);
        return Rotary(rounds, Glide(500, 1160, 0.06));
    }

    static Track RotaryLoop() => Rotary(Track.Loop(2).Beats(RotaryRate, shot => Round(shot, 90)), _ => 1160);

    static Track Rotary(Track rounds, Func<double, double> motor) => rounds
        .Drive(2.2)
        .Add(rounds.Layer().Tone(motor, 1, 0.4, 0.2), 0.045)
        .Reverb(0.7, 0.3, 1600);

    /// <summary>
    /// Five last rounds fire in 0.09 seconds while the motor runs down from the loop's 1160. The
    /// ticks then spread out, with gaps that grow from 0.038 to 0.122 seconds as they fade.
    /// </summary>
    static Track RotaryEnd()
    {
        Track end = Track.Once(1.3)
            .Add(Track.Once(0.09).Beats(RotaryRate, shot => Round(shot, 90)), 1)
            .Drive(2.2)
            .Reverb(1.2, 0.8, 1500)
            .Add(Track.Once(1).Tone(Glide(1160, 180, 0.35), 1, 0.4, 0.2).Strike(0.3).FadeOut(0.4), 0.09);
        // The barrels tick round ever more slowly.
        for (int i = 1; i <= 9; i++) end.Add(Clank(900, 0.008, i), 0.13 - i * 0.011, 0.08 + i * 0.02 + i * i * 0.006);
        return end;
    }
}
