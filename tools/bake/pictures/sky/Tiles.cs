/*
 * Makes the repeating noise that the pictures take their heights from. Swell and Domes lay a grid
 * over the point and ask Chance for each cell's random vector; Rough stacks Swells, and SlopeOf
 * measures any such height function. The same point and seed must give the same value, since
 * slopes come from repeated sampling.
 */
using Kiln.Tools.Modelling;

namespace Kiln.Tools.Pictures;

/// <summary>Noise that repeats from 0 to 1, with so many features across.</summary>
static class Tiles
{
    /// <summary>Smooth, about -1 to 1.</summary>
    public static float Swell(Vector2 point, int cells, int seed)
    {
        Vector2 at = point * cells, corner = Floor(at), within = at - corner;
        // This curve is level at 0 and 1, so no crease shows where cells meet.
        Vector2 ease = within * within * within * (within * (within * 6 - new Vector2(15)) + new Vector2(10));
        return 1.8f * float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), ease.X),
            float.Lerp(Slope(0, 1), Slope(1, 1), ease.X), ease.Y);

        float Slope(int x, int y) =>
            Vector2.Dot(Chance(corner + new Vector2(x, y), cells, seed).Normalized, within - new Vector2(x, y));
    }

    /// <summary>Domes packed together, 0 to 1.</summary>
    public static float Domes(Vector2 point, int cells, int seed)
    {
        Vector2 at = point * cells;
        float sum = 0;
        for (int i = 0; i < 9; i++)
        {
            Vector2 cell = Floor(at) + new Vector2(i % 3 - 1, i / 3 - 1);
            sum += MathF.Exp(
                -12 * Vector2.DistanceSquared(at, cell + new Vector2(0.5f) + Chance(cell, cells, seed) * 0.42f));
        }
        // The logarithm of the sum is a soft maximum, so domes blend where they meet. A lone
        // centre 0.5 cells away gives 1 - 0.25 * 1.6 = 0.6.
        return Maths.Clamp01(1 + MathF.Log(sum) / 12 * 1.6f);
    }

    /// <summary>Swells upon swells, each twice as fine and a share as high.</summary>
    public static float Rough(Vector2 point, int cells, int layers, float share, int seed) =>
        Swell(point, cells, seed) + (layers > 1 ? share * Rough(point, cells * 2, layers - 1, share, seed + 1) : 0);

    public static Vector2 SlopeOf(Func<Vector2, float> height, Vector2 point, float step) => new Vector2(
        height(point + Vector2.UnitX * step) - height(point - Vector2.UnitX * step),
        height(point + Vector2.UnitY * step) - height(point - Vector2.UnitY * step)) / (2 * step);

    static Vector2 Floor(Vector2 point) => Vector2.Round(point, MidpointRounding.ToNegativeInfinity);

    static Vector2 Chance(Vector2 cell, int cells, int seed)
    {
        // Wrapping makes cell -1 of 4 the same as cell 3. Each seed owns two layers, so seed 4
        // uses 8 and 9.
        var place = new Vector3(Maths.Repeat(cell.X, cells), Maths.Repeat(cell.Y, cells), seed * 2);
        return new Vector2((float)Grain.At(place), (float)Grain.At(place + Vector3.UnitZ));
    }
}
