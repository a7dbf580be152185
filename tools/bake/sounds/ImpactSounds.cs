/*
 * Bakes hits, explosions, a splash and a footstep. Each starts with an empty track and adds
 * struck, blown and scattered layers at set strengths and delays, then may distort, echo or fade
 * the whole. Where a layer needs an envelope of its own, it is shaped on a separate track before
 * it is added, so the rest is left alone.
 */
using static Kiln.Tools.Sounds.Curves;
using static Kiln.Tools.Sounds.Layers;
using static Kiln.Tools.Sounds.SoundRecipe;

namespace Kiln.Tools.Sounds;

static class ImpactSounds
{
    public static void Bake()
    {
        SaveTakes("hit-aircraft", 2, 0.75, HitOnAircraft);
        SaveTakes("hit-armour", 3, 0.65, HitOnArmour);
        SaveTakes("explosion-small", 2, 0.8, seed => Explosion(1, seed));
        SaveTakes("explosion-large", 2, 0.89, seed => Explosion(2.3, seed));
        SaveTakes("splash", 1, 0.6, Splash);
        SaveTakes("footstep", 2, 0.3, Footstep);
    }

    /// <summary>Bright and short, so that it is heard through the gun as the sign of a hit.</summary>
    static Track HitOnAircraft(int seed) => Track.Once(0.35)
        .Add(Clank(1050 + seed, 0.035, seed), 1)
        .Add(Blast(6000, 1200, 0.016, seed + 1), 0.8)
        .Add(Thump(190, 0.014), 0.5)
        .Drive(1.8)
        .Reverb(0.3, 0.2, 4000, seed);

    /// <summary>
    /// The falling whine joins after Drive, so it stays a pure tone over the distorted blow.
    /// </summary>
    static Track HitOnArmour(int seed) => Track.Once(0.7)
        .Add(Clank(230 + seed * 0.3, 0.085, seed), 1)
        .Add(Thump(64, 0.05), 0.9)
        .Add(Blast(4000, 500, 0.025, seed + 1), 0.9)
        .Drive(2)
        .Add(Track.Once(0.4).Tone(Glide(2800 + seed * 2, 1100, 0.15)).Strike(0.07, attack: 0.02), 0.06, at: 0.02)
        .Reverb(0.4, 0.25, 1800, seed);

    /// <summary>
    /// Size stretches the times and lowers the pitches: from 1 to 2.3 the track grows from 1.7 to
    /// 3.9 seconds and the thump drops from 50 to about 40. Size must stay well below 7.25, where
    /// the thump's pitch would reach 0.
    /// </summary>
    static Track Explosion(double size, int seed)
    {
        Track bang = Track.Once(1.7 * size);
        Track roll = bang.Layer().Noise(seed + 2).LowPass(Glide(700, 130, 0.25 * size))
            .Shape(Wander(0.3, 30, bang.Seconds, seed))
            .Strike(0.36 * size, attack: 0.04);
        return bang
            .Add(Crack(1800, 0.012 * size, seed), 0.8)
            .Add(Blast(4500, 420 / size, 0.12 * size, seed + 1), 1.2)
            .Add(Blast(2200, 200, 0.07 * size, seed + 3), 0.6, at: 0.075 * size)
            .Add(Thump(58 - 8 * size, 0.09 * size), 0.85)
            .Add(roll, 0.9)
            .Drive(2.6)
            .Add(bang.Layer().Crackle((int)(70 * size), 1900, seed).Strike(0.3 * size, attack: 0.15), 0.16)
            .Reverb(size, 0.4, 1000, seed)
            .Drive(size)
            .FadeOut(0.6 * size);
    }

    static Track Splash(int seed)
    {
        Track splash = Track.Once(1.7);
        splash
            .Add(Thump(75, 0.06), 0.6)
            .Add(Blast(3500, 600, 0.07, seed), 0.9)
            .Add(splash.Layer().Noise(seed + 1).BandPass(Glide(1400, 3800, 0.3), 0.6).Strike(0.3, attack: 0.1), 0.6)
            .Add(splash.Layer().Crackle(240, 3200, seed).Strike(0.35, attack: 0.4), 0.3);
        var random = new Random(seed);
        // Bubbles start about 0.04 seconds apart, with jitter, and weaken from 0.13 to 0.03. Pitch
        // and jitter are drawn in turn from one generator, so another draw here changes every
        // later bubble.
        for (int i = 0; i < 26; i++)
        {
            double pitch = 350 + 900 * random.NextDouble();
            // The pitch rises by nine tenths over the bubble's 0.1 seconds.
            Track bubble = Track.Once(0.1).Tone(time => pitch * (1 + 9 * time)).Strike(0.014, attack: 0.002);
            splash.Add(bubble, 0.13 - i * 0.004, 0.1 + i * 0.04 + 0.05 * random.NextDouble());
        }
        return splash.FadeOut(0.6);
    }

    /// <summary>
    /// The second, brighter blast 0.055 seconds later makes the step land in two parts.
    /// </summary>
    static Track Footstep(int seed) => Track.Once(0.25)
        .Add(Thump(80 + seed * 0.06, 0.016), 0.8)
        .Add(Blast(1800, 500, 0.016, seed), 0.8)
        .Add(Blast(2600, 900, 0.02, seed + 1), 0.35, at: 0.055)
        .Add(Track.Once(0.2).Crackle(30, 3000, seed).Strike(0.05), 0.2);
}
