/*
 * Bakes the sea and the wind as twelve-second loops. Each is built twice with different seeds,
 * once for each side, by layering filtered noise whose loudness and colour follow slow curves.
 */
using static Kiln.Tools.Sounds.Curves;
using static Kiln.Tools.Sounds.SoundRecipe;

namespace Kiln.Tools.Sounds;

/// <summary>Stereo beds: both sides follow the same swell with noise of their own, which makes them wide.</summary>
static class AmbientSounds
{
    const double Length = 12;

    public static void Bake()
    {
        Save("ambience-sea", 0.28, Sea(10, 0), Sea(20, 0.45));
        Save("ambience-wind", 0.2, Wind(30), Wind(40));
    }

    static Track Noise(int seed) => Track.Loop(Length).Noise(seed);

    static Track Sea(int seed, double lag)
    {
        Track sea = Track.Loop(Length).Add(Noise(seed).LowPass(240).Shape(Swing(1, 0.25, Length / 3)), 0.6);
        foreach ((double at, double size) in new[] { (0.0, 1.0), (4.6, 0.6), (7.9, 0.8) })
        {
            // The filter opens for two seconds, to 2050 for a full-sized wave, then closes to
            // about 460 by the seventh. Raising the seed for each noise keeps waves and foam from
            // repeating one another.
            Track wave = Track.Once(7).Noise(++seed)
                .LowPass(time => 350 + 1700 * size * Rise(time, 2) * Rise(8 - time, 6))
                .Shape(time => Rise(time, 1.9))
                .FadeOut(5);
            Track foam = Track.Once(5).Noise(++seed).BandPass(4200, 0.6).Shape(time => Rise(time, 1)).FadeOut(4);
            sea.Add(wave, size, at + lag).Add(foam, size * 0.16, at + lag + 1.4);
        }
        return sea;
    }

    static Track Wind(int seed)
    {
        // The seed is fixed at 5, not taken from the side, so both sides gust together.
        Func<double, double> gust = Wander(0.3, 7, Length, 5);
        return Track.Loop(Length)
            .Add(Noise(seed).LowPass(160).Shape(Wander(0.5, 19, Length, seed)), 0.7)
            .Add(Noise(seed + 1).BandPass(time => 220 + 480 * gust(time), 1.3).LowPass(2200).Shape(gust), 1)
            .Add(Noise(seed + 2).BandPass(time => 600 + 600 * gust(time), 14).Shape(gust).Shape(gust), 0.2);
    }
}
