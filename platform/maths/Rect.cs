namespace Kiln.Platform;

/// <summary>A rectangle from its lowest corner. In content: <c>[x, y, width, height]</c>.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Centre => Min + Size / 2;

    /// <summary>What two rectangles share; it has no size when they do not meet.</summary>
    public readonly Rect Overlap(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
