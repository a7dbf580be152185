using static Kiln.Tools.Sounds.Curves;

namespace Kiln.Tools.Sounds;

/// <summary>The ingredients that many sounds share.</summary>
static class Layers
{
    /// <summary>The first few milliseconds of a bang, which make it sound close and sharp.</summary>
    public static Track Crack(double pitch, double decay, int seed) =>
        Track.Once(decay * 8).Noise(seed).BandPass(pitch, 0.5).Strike(decay, attack: 0.0002);

    /// <summary>The blow to the chest: a low tone that drops in pitch. Overtones carry it on small speakers.</summary>
    public static Track Thump(double pitch, double decay) =>
        Track.Once(decay * 8).Tone(Glide(pitch * 3, pitch, decay / 3), 1, 0.35, 0.15).Strike(decay, attack: 0.001);

    /// <summary>Expanding gas: noise that darkens as it dies.</summary>
    public static Track Blast(double from, double to, double decay, int seed) =>
        Track.Once(decay * 8).Noise(seed).LowPass(Glide(from, to, decay * 0.6), 0.9).HighPass(60).Strike(decay);

    /// <summary>Struck metal: overtones out of tune with each other, of which the higher die sooner.</summary>
    public static Track Clank(double pitch, double decay, int seed)
    {
        var random = new Random(seed);
        Track metal = Track.Once(decay * 8).Add(Crack(Math.Min(pitch * 3, 7000), 0.003, seed), 0.9);
        foreach (double ratio in new[] { 1, 1.47, 2.09, 2.76, 3.43, 4.38, 5.4 })
        {
            double partial = Math.Min(pitch * ratio * (0.96 + 0.08 * random.NextDouble()), 12000);
            metal.Add(metal.Layer().Tone(partial).Strike(decay / Math.Sqrt(ratio)), 0.6 / Math.Sqrt(ratio));
        }
        return metal;
    }

    /// <summary>Scatters short ticks over a track: sparks, debris or drops, by their pitch.</summary>
    public static Track Crackle(this Track track, int count, double pitch, int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            Track tick = Crack(pitch * (0.5 + random.NextDouble()), 0.001 + 0.003 * random.NextDouble(), seed + i);
            track.Add(tick, 0.1 + Math.Pow(random.NextDouble(), 3), random.NextDouble() * track.Seconds);
        }
        return track;
    }

    /// <summary>Repeats a beat evenly over a track. Each beat is made anew, or the ear would hear a buzzer.</summary>
    public static Track Beats(this Track track, double perSecond, Func<int, Track> beat, double unevenness = 0.2)
    {
        var random = new Random((int)perSecond);
        for (int i = 0; i < Math.Round(track.Seconds * perSecond); i++)
            track.Add(beat(i), 1 - unevenness * random.NextDouble(), i / perSecond);
        return track;
    }

    /// <summary>A slope of 1 gives a sawtooth; a steeper one is mellower.</summary>
    public static double[] Overtones(int count, double slope) =>
        [.. Enumerable.Range(1, count).Select(number => Math.Pow(number, -slope))];
}
