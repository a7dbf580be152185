namespace Kiln.Tools.Modelling;

/// <summary>The shapes that models are put together from. Metres; X right, Y up, Z forward.</summary>
static class Solids
{
    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Quaternion Turn(double pitch = 0, double yaw = 0, double roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll));

    /// <summary>The point on the ground at a bearing (degrees clockwise from forward) and a distance.</summary>
    public static Vector3 Bearing(double degrees, double distance) =>
        V(Math.Sin(Radians(degrees)) * distance, 0, Math.Cos(Radians(degrees)) * distance);

    /// <summary>Corners on a unit circle. The default phase puts a flat side at the top, and 0 a corner.</summary>
    public static IEnumerable<(double X, double Y)> Circle(int sides, double phase = 0.5) =>
        Enumerable.Range(0, sides).Select(i => Math.SinCos(Math.Tau * (i + phase) / sides));

    /// <summary>A closed skin over convex rings, which all have the same number of corners.</summary>
    public static Shape Loft(Coat coat, IEnumerable<IEnumerable<Vector3>> sections)
    {
        Vector3[][] rings = [.. sections.Select(ring => ring.ToArray())];
        int count = rings[0].Length;
        IEnumerable<Vector3[]> sides = rings.Zip(rings.Skip(1), (near, far) => Enumerable.Range(0, count)
            .Select(i => new[] { near[i], near[(i + 1) % count], far[(i + 1) % count], far[i] })).SelectMany(q => q);
        var skin = new Shape(sides.Append([.. Enumerable.Reverse(rings[0])]).Append(rings[^1])
            .Select(corners => new Face([.. corners.Distinct()], coat))
            .Where(face => face.Corners.Length > 2 && face.Area.Length() > 1e-7f));

        Vector3 origin = rings[0][0];
        float volume = skin.Faces.Sum(face => Vector3.Dot(face.Centre - origin, face.Area));
        return volume < 0 ? skin.InsideOut() : skin;
    }

    public static Shape Sheet(Coat coat, params Vector3[] corners) => new([new Face(corners, coat)]);

    /// <summary>A box about the origin.</summary>
    public static Shape Box(Coat coat, double width, double height, double length) =>
        Tower(coat, 0, (-height / 2, width, -length / 2, length / 2), (height / 2, width, -length / 2, length / 2));

    /// <summary>A box about the origin with its upright and top edges bevelled.</summary>
    public static Shape Block(Coat coat, double width, double height, double length, double bevel) =>
        Tower(coat, bevel,
            (-height / 2, width, -length / 2, length / 2),
            (height / 2 - bevel, width, -length / 2, length / 2),
            (height / 2, width - 2 * bevel, bevel - length / 2, length / 2 - bevel));

    /// <summary>Rectangular floors stacked upwards, with <paramref name="chamfer"/> cut off their corners.</summary>
    public static Shape Tower(
        Coat coat, double chamfer, params (double Y, double Width, double Back, double Front)[] floors) =>
        Loft(coat, floors.Select(floor =>
        {
            (double y, double x, double back, double front) = floor with { Width = floor.Width / 2 };
            return new[]
            {
                V(x - chamfer, y, front), V(x, y, front - chamfer), V(x, y, back + chamfer), V(x - chamfer, y, back),
                V(chamfer - x, y, back), V(-x, y, back + chamfer), V(-x, y, front - chamfer), V(chamfer - x, y, front),
            };
        }));

    /// <summary>A side view pushed out to a width.</summary>
    public static Shape Prism(Coat coat, double width, params (double Z, double Y)[] outline) =>
        Loft(coat, new[] { -width / 2, width / 2 }.Select(x => outline.Select(point => V(x, point.Y, point.Z))));

    /// <summary>Oval sections along Z, each with its half width, half height and the height of its middle.</summary>
    public static Shape Fuselage(Coat coat, int sides, params (double Z, double Wide, double Tall, double Y)[] ovals) =>
        Loft(coat, ovals.Select(oval =>
            Circle(sides).Select(point => V(point.X * oval.Wide, oval.Y + point.Y * oval.Tall, oval.Z))));

    /// <summary>A turned shape about the Z axis.</summary>
    public static Shape Lathe(Coat coat, int sides, params (double Z, double Radius)[] outline) =>
        Fuselage(coat, sides, [.. outline.Select(point => (point.Z, point.Radius, point.Radius, 0.0))]);

    /// <summary>A turned shape about the Y axis.</summary>
    public static Shape Column(Coat coat, int sides, params (double Y, double Radius)[] outline) =>
        Lathe(coat, sides, outline).Turned(pitch: -90);

    /// <summary>A cylinder about the X axis.</summary>
    public static Shape Drum(Coat coat, int sides, double radius, double width) =>
        Lathe(coat, sides, (-width / 2, radius), (width / 2, radius)).Turned(yaw: 90);

    public static Shape Ball(Coat coat, double radius, int sides = 8) =>
        Column(coat, sides, [.. Circle(sides, 0).Take(sides / 2).Select(p => (-p.Y * radius, p.X * radius)),
            (radius, 0)]);

    public static Shape Rod(Coat coat, double radius, Vector3 from, Vector3 to, int sides = 4)
    {
        Vector3 along = to - from;
        Vector3 up = Math.Abs(Vector3.Normalize(along).Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        return Lathe(coat, sides, (0, radius), (along.Length(), radius))
            .Transformed(Matrix4x4.CreateWorld(from, -along, up));
    }

    /// <summary>A right wing through aerofoil ribs, each with the Z of its leading and trailing edge.</summary>
    public static Shape Wing(Coat coat, params (double X, double Y, double Lead, double Trail, double Thick)[] ribs) =>
        Loft(coat, ribs.Select(rib => Aerofoil.Select(point =>
            V(rib.X, rib.Y + point.Rise * rib.Thick, double.Lerp(rib.Lead, rib.Trail, point.Chord)))));

    /// <summary>An upright wing.</summary>
    public static Shape Fin(Coat coat, params (double Y, double Lead, double Trail, double Thick)[] ribs) =>
        Wing(coat, [.. ribs.Select(rib => (rib.Y, 0.0, rib.Lead, rib.Trail, rib.Thick))]).Turned(roll: 90);

    static readonly (double Chord, double Rise)[] Aerofoil =
        [(0, 0), (0.16, 0.5), (0.55, 0.45), (1, 0), (0.55, -0.45), (0.16, -0.5)];

    static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);
}
