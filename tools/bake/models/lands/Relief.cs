using static Kiln.Tools.Modelling.Palette;
using static Kiln.Tools.Modelling.Solids;

namespace Kiln.Tools.Modelling;

/// <summary>Makes ground out of a height for every point.</summary>
static class Relief
{
    /// <summary>
    /// A disc of irregular triangles that grow with their distance from the middle: their sides are
    /// <paramref name="finest"/> metres plus <paramref name="growth"/> times that distance.
    /// </summary>
    public static Shape Disc(double radius, double finest, double growth, Func<Vector3, double> height)
    {
        List<Face> faces = [];
        Vector3[] inner = [V(0, height(Vector3.Zero), 0)];
        for (double distance = finest; distance < radius; distance += finest + distance * growth)
        {
            Vector3[] outer = Ring(distance, finest + distance * growth, height);
            faces.AddRange(Stitch(inner, outer));
            inner = outer;
        }
        return new(faces);
    }

    /// <summary>
    /// An island about the origin. Its profile gives the share of the height from the middle (0) to the shore (1).
    /// </summary>
    public static Shape Island(double radius, double height, int seed, Func<double, double> profile) =>
        Disc(radius * 1.45, radius / 10, 0, point =>
        {
            double outwards = Reach(point) / radius * (1 + 0.24 * Grain.Swell(point, radius * 0.55, seed));
            if (outwards > 1) return Math.Max(-12, (1 - outwards) * 90 - 1);
            return 1.5 + height * profile(outwards) * (0.45 + 0.7 * Grain.Ridges(point, radius * 0.7, seed + 1));
        }).Where(face => face.Corners.Any(corner => corner.Y > -1));

    /// <summary>The distance from the middle, ignoring height.</summary>
    public static double Reach(Vector3 point) => double.Hypot(point.X, point.Z);

    /// <summary>A ring of peaks that starts beyond where aircraft fly and hides the edge of the world.</summary>
    public static double Mountains(Vector3 point, double height, int seed) =>
        height * Grain.Ramp(Reach(point), 2100, 5200) * (0.12 + Grain.Ridges(point, 1500, seed))
        * (0.8 + 0.25 * Grain.Swell(point, 3000, seed + 5));

    static Vector3[] Ring(double distance, double spacing, Func<Vector3, double> height)
    {
        int count = Math.Max(6, (int)(Math.Tau * distance / spacing));
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            Vector3 point = Bearing(360.0 * i / count, distance);
            point += Grain.Nudge(point) * V(0.22 * spacing, 0, 0.22 * spacing);
            return point with { Y = (float)height(point) };
        })];
    }

    /// <summary>Walks round two rings at once, always stepping along the one that lags.</summary>
    static IEnumerable<Face> Stitch(Vector3[] inner, Vector3[] outer)
    {
        for (int i = inner.Length == 1 ? 1 : 0, o = 0; i < inner.Length || o < outer.Length;)
        {
            Vector3 a = inner[i % inner.Length], b = outer[o % outer.Length];
            bool outerLags = i == inner.Length
                || (o < outer.Length && (o + 0.5) / outer.Length <= (i + 0.5) / inner.Length);
            yield return new([a, b, outerLags ? outer[++o % outer.Length] : inner[++i % inner.Length]], Grass);
        }
    }
}
