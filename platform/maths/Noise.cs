/*
 * Gradient noise on a grid of whole coordinates: each corner's hash picks a fixed slope, and Fade
 * blends the four around a point.
 */
namespace Kiln.Platform;

public static class Noise
{
    /// <summary>Smooth gradient noise, 0 to 1, with features about one unit across; 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        (int cellX, int cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        (x, y) = (x - cellX, y - cellY);
        float near = float.Lerp(Slope(cellX, cellY, x, y), Slope(cellX + 1, cellY, x - 1, y), Fade(x));
        float far = float.Lerp(Slope(cellX, cellY + 1, x, y - 1), Slope(cellX + 1, cellY + 1, x - 1, y - 1), Fade(x));
        // Unit slopes keep the blend within about ±0.707, so dividing by the root of 2 gives ±0.5.
        return Maths.Clamp01(0.5f + float.Lerp(near, far, Fade(y)) / MathF.Sqrt(2));
    }

    /// <summary>
    /// Flat at both 0 and 1, so that cells meet without a crease.
    /// </summary>
    static float Fade(float t) => t * t * t * (t * (6 * t - 15) + 10);

    static float Slope(int cornerX, int cornerY, float x, float y)
    {
        uint hash = unchecked((uint)(cornerX * 374761393 + cornerY * 668265263 + 1442695041));
        hash = (hash ^ hash >> 13) * 1274126177;
        (float sin, float cos) = MathF.SinCos((hash ^ hash >> 16) * (MathF.Tau / uint.MaxValue));
        return cos * x + sin * y;
    }
}
