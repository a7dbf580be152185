namespace Kiln.Tools.Modelling;

/// <summary>A convex piece of space, used as a stencil. Its planes face inwards.</summary>
sealed record Region(params Plane[] Planes)
{
    const double Far = 1e5;

    public static Region operator &(Region a, Region b) => new([.. a.Planes, .. b.Planes]);

    public static Region X(double from = -Far, double to = Far) => Between(Vector3.UnitX, from, to);

    public static Region Y(double from = -Far, double to = Far) => Between(Vector3.UnitY, from, to);

    public static Region Z(double from = -Far, double to = Far) => Between(Vector3.UnitZ, from, to);

    /// <summary>Everything above and below an outline drawn from above.</summary>
    public static Region Plan(params (double X, double Z)[] outline) =>
        Through(Vector3.UnitY, [.. outline.Select(point => Solids.V(point.X, 0, point.Z))]);

    /// <summary>Everything left and right of an outline drawn from the side.</summary>
    public static Region Side(params (double Z, double Y)[] outline) =>
        Through(Vector3.UnitX, [.. outline.Select(point => Solids.V(0, point.Y, point.Z))]);

    /// <summary>A regular polygon drawn from above, with a corner to the front.</summary>
    public static Region Spot(double x, double z, double radius, int sides) =>
        Plan([.. Solids.Circle(sides, 0).Select(point => (x + point.X * radius, z + point.Y * radius))]);

    /// <summary>A straight strip drawn from above.</summary>
    public static Region Strip(Vector3 from, Vector3 to, double width)
    {
        Vector3 aside = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)) * (float)width / 2;
        return Through(Vector3.UnitY, [from - aside, from + aside, to + aside, to - aside]);
    }

    /// <summary>
    /// The piece of a face that lies inside, and the pieces left over. A face that misses stays whole.
    /// </summary>
    public (Face? Inside, List<Face> Outside) Cut(Face face)
    {
        List<Face> outside = [];
        Face inside = face;
        foreach (Plane plane in Planes)
        {
            (Face? front, Face? back) = inside.Split(plane);
            if (front == null) return (null, [face]);
            if (back != null) outside.Add(back);
            inside = front;
        }
        return (inside, outside);
    }

    static Region Between(Vector3 axis, double from, double to) =>
        new(new Plane(axis, (float)-from), new Plane(-axis, (float)to));

    static Region Through(Vector3 axis, Vector3[] outline)
    {
        Vector3 middle = outline.Aggregate(Vector3.Add) / outline.Length;
        return new([.. outline.Select((corner, i) => Wall(corner, outline[(i + 1) % outline.Length]))]);

        Plane Wall(Vector3 from, Vector3 to)
        {
            Vector3 normal = Vector3.Normalize(Vector3.Cross(axis, to - from));
            if (Vector3.Dot(normal, middle - from) < 0) normal = -normal;
            return new(normal, -Vector3.Dot(normal, from));
        }
    }
}
