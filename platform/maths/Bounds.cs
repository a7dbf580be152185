/*
 * Holds a box as its two extreme corners and returns a new box from each operation. Around builds
 * one by growing it point by point through Including.
 */
namespace Kiln.Platform;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the box unless a point reaches it.
        // No points give a zero-sized box at the origin.
        Bounds bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (Vector3 point in points) bounds = bounds.Including(point);
        return bounds;
    }

    /// <summary>The box around this one when it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 centre = Vector3.Transform(Centre, matrix), half = Size / 2;
        // Absolute values make the three half-edges add up instead of cancelling, which finds the
        // furthest corner on each axis. Half sizes (1, 2, 0) turned 90 degrees about Z reach (2,
        // 1, 0).
        Vector3 reach =
            (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z)
            .AsVector3();
        return new Bounds(centre - reach, centre + reach);
    }

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// The native forms are quicker, but their result for NaN depends on the processor.
    /// </summary>
    public Bounds Including(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Bounds Moved(Vector3 offset) => new(Min + offset, Max + offset);

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));
}
