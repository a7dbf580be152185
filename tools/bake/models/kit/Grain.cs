namespace Kiln.Tools.Modelling;

/// <summary>Irregularity that depends on nothing but the place, so that shapes sharing a corner still meet.</summary>
static class Grain
{
    /// <summary>A value from -1 to 1 that is unrelated to that of any other point.</summary>
    public static double At(Vector3 point) => Hash((int)(point.X * 37), (int)(point.Y * 41), (int)(point.Z * 43));

    public static Vector3 Nudge(Vector3 point) =>
        Solids.V(At(point), At(point + Vector3.UnitX), At(point + Vector3.UnitZ));

    /// <summary>Smooth swells from -1 to 1 across the ground, about <paramref name="size"/> metres wide.</summary>
    public static double Swell(Vector3 point, double size, int seed)
    {
        Vector3 cell = point / (float)size * 0.8f + Solids.V(seed * 17.37, 0, seed * 5.61);
        return Math.Clamp((Noise.Perlin(cell.X, cell.Z) - 0.5) * 2.8, -1, 1);
    }

    /// <summary>Sharp crests with valleys between them, from 0 to 1.</summary>
    public static double Ridges(Vector3 point, double size, int seed) =>
        0.68 * Math.Pow(1 - Math.Abs(Swell(point, size, seed)), 2)
        + 0.32 * (1 - Math.Abs(Swell(point, size * 0.37, seed + 1)));

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static double Ramp(double value, double from, double to)
    {
        double t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    static double Hash(int x, int y, int z)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683);
        bits = (bits ^ bits >> 13) * 1274126177;
        bits = (bits ^ bits >> 16) * 2246822519;
        return (bits ^ bits >> 15) / (double)uint.MaxValue * 2 - 1;
    }
}
