namespace Kiln.Platform;

/// <summary>A smooth path through points in its object's space.</summary>
public sealed class Spline : Component
{
    [Shorthand]
    public List<Vector3> points = [];

    /// <summary>Whether the last point leads back to the first.</summary>
    public bool closed = true;

    /// <summary>The number of stretches between points.</summary>
    public int Stretches => closed ? points.Count : Math.Max(points.Count - 1, 0);

    /// <summary>
    /// The world position at a place on the path: 0 is the first point, 1.5 midway between the next two.
    /// </summary>
    public Vector3 At(float place)
    {
        if (points.Count == 0) return Transform.Position;
        if (!closed) place = Maths.Clamp(place, 0, Stretches);
        int index = (int)MathF.Floor(place);
        float t = place - index;
        Vector3 a = Point(index - 1), b = Point(index), c = Point(index + 1), d = Point(index + 2);
        Vector3 bend = 2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a);
        return Transform.ToWorldPoint(b + t / 2 * (c - a + t * bend));
    }

    Vector3 Point(int index) =>
        points[closed ? (index % points.Count + points.Count) % points.Count : Maths.Clamp(index, 0, points.Count - 1)];
}
