namespace Kiln.Platform;

/// <summary>A ribbon through given points.</summary>
public sealed class Line : Ribbon
{
    public List<Vector3> points = [];

    /// <summary>Whether the points are in world space rather than the object's.</summary>
    public bool worldSpace;

    public override int PointCount => points.Count;

    public override (Vector3 Position, float Along) PointAt(int index) =>
        (worldSpace ? points[index] : Transform.ToWorldPoint(points[index]), index / float.Max(points.Count - 1, 1));

    public override float MileageAt(int index) => Vector3.Distance(points[index], points[0]);
}
