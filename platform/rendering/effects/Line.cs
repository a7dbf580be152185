/*
 * Supplies Ribbon with its points, turned from object space to world space.
 */
namespace Kiln.Platform;

/// <summary>A ribbon through points in its object's space.</summary>
public sealed class Line : Ribbon
{
    public List<Vector3> points = [];

    public override int PointCount => points.Count;

    /// <summary>
    /// Along runs from 0 to 1 by index, not distance; a lone point divides by 1 and gets 0.
    /// </summary>
    public override (Vector3 Position, float Along) PointAt(int index) =>
        (Transform.ToWorldPoint(points[index]), index / MathF.Max(points.Count - 1, 1));

    public override float MileageAt(int index) => Vector3.Distance(points[index], points[0]);
}
