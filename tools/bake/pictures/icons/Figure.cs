/*
 * Describes flat shapes as functions that can be combined, reshaped and moved before anything is
 * drawn. Each operation wraps the functions of its operands in a new one, so nothing is computed
 * until a caller asks for the distance at a point. Warped changes the point that is asked about,
 * and Reshaped changes the answer.
 */
namespace Kiln.Tools.Pictures;

/// <summary>A flat shape, as the signed distance to its edge: negative inside. Y runs downwards.</summary>
readonly record struct Figure(Func<Vector2, float> Distance)
{
    public static Figure operator +(Figure a, Figure b) => new(at => MathF.Min(a.Distance(at), b.Distance(at)));

    /// <summary>
    /// A point stays inside only if it is inside a and outside b, whose sign is turned.
    /// </summary>
    public static Figure operator -(Figure a, Figure b) => new(at => MathF.Max(a.Distance(at), -b.Distance(at)));

    public static Figure Disc(float x, float y, float radius) => new(at => Vector2.Distance(at, new(x, y)) - radius);

    /// <summary>
    /// The band is centred on the radius: radius 8 and width 2 cover 7 to 9.
    /// </summary>
    public static Figure Ring(float x, float y, float radius, float width) => Disc(x, y, radius).Outline(width);

    public static Figure Block(float left, float top, float right, float bottom) =>
        Polygon(left, top, right, top, right, bottom, left, bottom);

    /// <summary>A line with round ends through pairs of coordinates.</summary>
    public static Figure Stroke(float width, params float[] coordinates)
    {
        Vector2[] points = Points(coordinates);
        return new Figure(at => ToLine(at, points) - width / 2);
    }

    public static Figure Polygon(params float[] coordinates)
    {
        // The first corner is repeated at the end so that the last edge is tested too. Callers
        // leave it out.
        Vector2[] corners = Points([.. coordinates, coordinates[0], coordinates[1]]);
        return new Figure(at => Encloses(corners, at) ? -ToLine(at, corners) : ToLine(at, corners));
    }

    public Figure Outline(float width) => Reshaped(distance => MathF.Abs(distance) - width / 2);

    /// <summary>Grows the shape, which rounds its corners.</summary>
    public Figure Grown(float by) => Reshaped(distance => distance - by);

    /// <summary>
    /// The shape moves right when the point asked about moves left, hence the minus.
    /// </summary>
    public Figure Moved(float x, float y) => Warped(at => at - new Vector2(x, y));

    /// <summary>Leans to the right above the baseline.</summary>
    public Figure Slanted(float slope, float baseline) =>
        Warped(at => at with { X = at.X + (at.Y - baseline) * slope });

    /// <summary>Copies at even turns about a centre.</summary>
    public Figure Around(float x, float y, int copies)
    {
        // A lambda in a struct cannot capture this, so a copy is taken first.
        Figure one = this;
        return Enumerable.Range(0, copies)
            .Select(copy => Matrix3x2.CreateRotation(MathF.Tau * copy / copies, new Vector2(x, y)))
            .Select(turn => one.Warped(at => Vector2.Transform(at, turn)))
            .Aggregate((a, b) => a + b);
    }

    Figure Warped(Func<Vector2, Vector2> warp)
    {
        Func<Vector2, float> distance = Distance;
        return new Figure(at => distance(warp(at)));
    }

    Figure Reshaped(Func<float, float> reshape)
    {
        Func<Vector2, float> distance = Distance;
        return new Figure(at => reshape(distance(at)));
    }

    /// <summary>
    /// The count must be even, since a lone last number cannot make a Vector2.
    /// </summary>
    static Vector2[] Points(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    static float ToLine(Vector2 at, Vector2[] points)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 along = points[i] - points[i - 1], offset = at - points[i - 1];
            // Where along the segment the nearest point lies, held between its ends, which gives
            // strokes their round ends. Neighbouring points must differ, or this divides zero by
            // zero.
            float share = Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, (offset - along * share).Length());
        }
        return nearest;
    }

    static bool Encloses(Vector2[] corners, Vector2 at)
    {
        bool inside = false;
        for (int i = 1; i < corners.Length; i++)
        {
            (Vector2 a, Vector2 b) = (corners[i - 1], corners[i]);
            // Counts the edges crossed on the way right from the point; an odd count means inside.
            // Level edges fail the first test, so the division never meets a zero height.
            if (a.Y > at.Y != b.Y > at.Y && at.X < a.X + (at.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return inside;
    }
}
