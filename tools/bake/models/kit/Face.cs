namespace Kiln.Tools.Modelling;

/// <summary>A flat-shaded convex polygon. Its corners run clockwise when seen from outside.</summary>
sealed record Face(Vector3[] Corners, Coat Coat)
{
    const float OnPlane = 1e-4f;

    public Vector3 Centre => Corners.Aggregate(Vector3.Add) / Corners.Length;

    public Vector3 Normal => Vector3.Normalize(Area);

    /// <summary>Points outwards, and is as long as the face is large.</summary>
    public Vector3 Area =>
        Triangles.Aggregate(Vector3.Zero, (sum, t) => sum + Vector3.Cross(t.B - t.A, t.C - t.A)) / 2;

    public IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles =>
        Enumerable.Range(1, Corners.Length - 2).Select(i => (Corners[0], Corners[i], Corners[i + 1]));

    public Face Reversed() => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    public Face Moved(Func<Vector3, Vector3> move) => this with { Corners = Array.ConvertAll(Corners, move.Invoke) };

    /// <summary>The pieces on the side that the plane faces and on the other side; either may be missing.</summary>
    public (Face? Front, Face? Back) Split(Plane plane)
    {
        float[] heights = Array.ConvertAll(Corners, corner => Plane.DotCoordinate(plane, corner));
        if (heights.Min() >= -OnPlane) return (this, null);
        if (heights.Max() <= OnPlane) return (null, this);

        List<Vector3> front = [], back = [];
        for (int i = 0; i < Corners.Length; i++)
        {
            int next = (i + 1) % Corners.Length;
            if (heights[i] >= -OnPlane) front.Add(Corners[i]);
            if (heights[i] <= OnPlane) back.Add(Corners[i]);
            if (Math.Min(heights[i], heights[next]) >= -OnPlane) continue;
            if (Math.Max(heights[i], heights[next]) <= OnPlane) continue;

            Vector3 crossing = Vector3.Lerp(Corners[i], Corners[next], heights[i] / (heights[i] - heights[next]));
            front.Add(crossing);
            back.Add(crossing);
        }
        return (this with { Corners = [.. front] }, this with { Corners = [.. back] });
    }
}
