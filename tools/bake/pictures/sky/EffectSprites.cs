/*
 * Draws one 512-pixel data sheet as a grid of four by four cells, worked out pixel by pixel. Shade
 * turns a place on the sheet into a cell number and a place within the cell, then hands over to
 * that cell's shape. Puff and Ribbon take their normals from the slope of a height field, while
 * the other shapes set theirs directly, mostly flat through Flat.
 */
namespace Kiln.Tools.Pictures;

/// <summary>
/// The sheet that effects are drawn with: four puffs; a blur, a spark, a flash and a ring; a shard and a tracer; and a
/// whole row of ribbon. Red is coverage, green a hot core, and blue and alpha are a normal.
/// </summary>
sealed class EffectSprites : IRecipe
{
    public string Name => "sprites";

    public void Bake() => Sheet.Of(512, Shade).Save("effects", "sprites");

    static Vector4 Shade(Vector2 point)
    {
        (int column, int row) = ((int)(point.X * 4), (int)(point.Y * 4));
        // Runs from -1 to 1 across the cell. Pixel 128 has its centre at 0.251 of the sheet, so it
        // lands in column 1 at about -0.99.
        Vector2 at = (point * 4 - new Vector2(column, row)) * 2 - Vector2.One;
        float radius = at.Length();
        // Row 2, column 1 is cell 9, the tracer. Ribbon takes the sheet's own point so that it
        // runs unbroken through cells 12 to 15.
        return (row * 4 + column) switch
        {
            < 4 => Puff(at, column),
            4 => Flat(Fall(radius, 1), Fall(radius, 0.55f)),
            5 => Flat(Fall(radius, 1) * 0.45f + Fall(radius, 0.55f) * 1.6f, Fall(radius, 0.45f) * 1.5f),
            6 => Flash(at),
            7 => Flat(Fall(MathF.Abs(radius - 0.8f), radius > 0.8f ? 0.14f : 0.4f), 0),
            8 => Shard(at),
            9 => Streak(at),
            < 12 => Flat(0, 0),
            _ => Ribbon(point, at.Y),
        };
    }

    static Vector4 Flat(float coverage, float core) => new(coverage, core, 0.5f, 0.5f);

    /// <summary>A bell, from 1 in the middle to 0 at its reach.</summary>
    static float Fall(float distance, float reach) =>
        MathF.Pow(Maths.Clamp01(1 - distance * distance / (reach * reach)), 2.5f);

    static Vector4 Puff(Vector2 at, int seed)
    {
        Vector2 normal = (Tiles.SlopeOf(Height, at, 0.04f) * -0.5f).ClampedTo(1);
        // The second factor reaches 0 at radius 0.97, before the cell's edge, so a puff can't
        // spill into its neighbour.
        float coverage = Maths.SmoothStep(0, 1, Height(at) / 0.5f) * Maths.InverseLerp(0.97f, 0.85f, at.Length());
        return new Vector4(coverage, MathF.Pow(Maths.Clamp01(Height(at)), 3), 0.5f + normal.X / 2, 0.5f + normal.Y / 2);

        float Height(Vector2 point) => 0.38f - point.LengthSquared() * 1.05f
            + Tiles.Domes(point / 2, 4, seed) * 0.42f + Tiles.Domes(point / 2, 9, seed + 4) * 0.16f;
    }

    static Vector4 Flash(Vector2 at)
    {
        // The sine's size peaks and vanishes seven times round the circle, which gives seven rays
        // and no seam at the angle's jump from pi to -pi.
        float angle = MathF.Atan2(at.Y, at.X);
        float reach = 0.42f
            + 0.55f * MathF.Pow(1 - MathF.Abs(MathF.Sin(angle * 3.5f)), 2) * (0.8f + 0.2f * MathF.Sin(angle * 3));
        return Flat(Fall(at.Length(), reach) * 1.8f + Fall(at.Length(), 0.95f) * 0.25f,
            Fall(at.Length(), reach * 0.8f) * 1.3f);
    }

    static Vector4 Shard(Vector2 at)
    {
        // The largest of three slanted distances bounds a triangle: solid up to 0.38, gone by
        // 0.44.
        float outside =
            MathF.Max(MathF.Max(at.X * 0.9f + at.Y * 0.45f, at.Y * 0.7f - at.X), -at.Y * 0.75f + at.X * 0.2f);
        return new Vector4(Maths.InverseLerp(0.44f, 0.38f, outside), 0.2f, at.X > at.Y * 0.3f ? 0.85f : 0.2f, 0.5f);
    }

    /// <summary>The head is on the right.</summary>
    static Vector4 Streak(Vector2 at)
    {
        float along = Maths.InverseLerp(-0.95f, 0.5f, at.X) * Maths.InverseLerp(0.97f, 0.8f, at.X);
        float width = 0.55f + 0.45f * along;
        return Flat((Fall(at.Y, 0.95f * width) * 0.4f + Fall(at.Y, 0.62f * width) * 1.1f) * along,
            Fall(at.Y, 0.48f * width) * along * 1.3f);
    }

    /// <summary>Red billows and green is plain.</summary>
    static Vector4 Ribbon(Vector2 point, float across)
    {
        Vector2 normal = (Tiles.SlopeOf(Height, point, 0.004f) * -0.05f).ClampedTo(1);
        float coverage = Maths.SmoothStep(0, 1, Height(point) / 0.7f)
            * Maths.InverseLerp(0.97f, 0.8f, MathF.Abs(across));
        return new Vector4(coverage, Fall(across, 0.95f) * 1.3f, 0.5f + normal.X / 2, 0.5f + normal.Y / 2);

        // The square is 0 along the row's middle, at 0.875, and 1 at its edges, where even full
        // domes leave the height below 0.
        static float Height(Vector2 at) =>
            0.28f - MathF.Pow(at.Y * 8 - 7, 2) + Tiles.Domes(at, 11, 9) * 0.45f + Tiles.Domes(at, 26, 10) * 0.18f;
    }
}
