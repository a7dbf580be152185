namespace Kiln.Tools.Sounds;

/// <summary>Functions of time that steer a track's pitch, colour and loudness.</summary>
static class Curves
{
    /// <summary>Settles from one value to another, covering 63% of the way in <paramref name="seconds"/>.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => to + (from - to) * Math.Exp(-time / seconds);

    /// <summary>Swings round a value. In a loop, the period must divide the loop's length.</summary>
    public static Func<double, double> Swing(double centre, double depth, double period) =>
        time => centre + depth * Math.Sin(Math.Tau * (time / period));

    /// <summary>Eases from 0 at time 0 to 1 at <paramref name="seconds"/>.</summary>
    public static double Rise(double time, double seconds) =>
        0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(time / seconds, 0, 1));

    /// <summary>Wanders at random between <paramref name="low"/> and 1, and repeats after a period.</summary>
    public static Func<double, double> Wander(double low, int turns, double period, int seed)
    {
        var random = new Random(seed);
        double[] points = [.. Enumerable.Range(0, turns).Select(_ => double.Lerp(low, 1, random.NextDouble()))];
        return time =>
        {
            double place = time / period * turns;
            int index = (int)place;
            return double.Lerp(points[index % turns], points[(index + 1) % turns], Rise(place - index, 1));
        };
    }
}
