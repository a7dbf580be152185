namespace Kiln.Tools.Modelling;

/// <summary>A heap of faces. Shapes never change: each operation gives a new one, and <c>+</c> joins two.</summary>
sealed class Shape(IEnumerable<Face> faces)
{
    public static readonly Shape Empty = new([]);

    public IReadOnlyList<Face> Faces { get; } = [.. faces];

    public (Vector3 Min, Vector3 Max) Bounds => (Corners.Aggregate(Vector3.Min), Corners.Aggregate(Vector3.Max));

    public IEnumerable<Vector3> Corners => Faces.SelectMany(face => face.Corners);

    public static Shape operator +(Shape a, Shape b) => new(a.Faces.Concat(b.Faces));

    public static Shape Join(IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Faces));

    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public Shape At(double x, double y, double z) => At(Solids.V(x, y, z));

    public Shape At(Vector3 offset) => Warped(corner => corner + offset);

    /// <summary>Turns about the origin by degrees: roll, then pitch, then yaw.</summary>
    public Shape Turned(double pitch = 0, double yaw = 0, double roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Solids.Turn(pitch, yaw, roll)));

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z) => Transformed(Matrix4x4.CreateScale(Solids.V(x, y, z)));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Shape moved = Warped(corner => Vector3.Transform(corner, matrix));
        return matrix.GetDeterminant() < 0 ? moved.InsideOut() : moved;
    }

    public Shape Warped(Func<Vector3, Vector3> move) => new(Faces.Select(face => face.Moved(move)));

    public Shape InsideOut() => new(Faces.Select(face => face.Reversed()));

    public Shape TwoSided() => this + InsideOut();

    /// <summary>The left-hand twin of a right-hand shape.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This shape and its mirror image.</summary>
    public Shape Paired() => this + Mirrored();

    public Shape Repeated(int count, double x = 0, double y = 0, double z = 0) =>
        Many(count, i => At(x * i, y * i, z * i));

    /// <summary>Copies spread evenly about the Z axis.</summary>
    public Shape Fanned(int count) => Many(count, i => Turned(roll: 360.0 * i / count));

    /// <summary>Lifts each face off its surface, to lie over it.</summary>
    public Shape Raised(double height) =>
        new(Faces.Select(face => face.Moved(corner => corner + face.Normal * (float)height)));

    public Shape Where(Func<Face, bool> keep) => new(Faces.Where(keep));

    public Shape Within(Region region) => new(Faces.Select(face => region.Cut(face).Inside).OfType<Face>());

    public Shape Painted(Coat coat) => Painted(_ => coat);

    public Shape Painted(Func<Face, Coat> choose) => new(Faces.Select(face => face with { Coat = choose(face) }));

    /// <summary>
    /// Paints through a stencil. Faces are cut along its edge, so markings are crisp and never flicker.
    /// </summary>
    public Shape Painted(Coat coat, Region region) => new(Faces.SelectMany(face =>
    {
        (Face? inside, List<Face> pieces) = region.Cut(face);
        if (inside != null) pieces.Add(inside with { Coat = coat });
        return pieces;
    }));

    public Shape Painted(Coat coat, IEnumerable<Region> regions) =>
        regions.Aggregate(this, (shape, region) => shape.Painted(coat, region));

    public Shape Topped(Coat coat) => Painted(face => face.Normal.Y > 0.8f ? coat : face.Coat);

    public Shape Bellied(Coat coat) => Painted(face => face.Normal.Y < -0.45f ? coat : face.Coat);

    /// <summary>Gives each face a tone of its own, up to <paramref name="amount"/> lighter or darker.</summary>
    public Shape Mottled(double amount) => Painted(face => face.Coat.Shade(1 + amount * Grain.At(face.Centre)));
}
