namespace Kiln.Tools.Modelling;

/// <summary>A named node of a model. Its shape and its children are placed relative to its pivot.</summary>
sealed record Piece(string Name, Shape Shape, Vector3 Pivot = default)
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public IReadOnlyList<Piece> Children { get; init; } = [];

    /// <summary>An empty node that marks a place.</summary>
    public static Piece Marker(string name, double x, double y, double z) => new(name, Shape.Empty, Solids.V(x, y, z));

    /// <summary>Markers numbered from 1.</summary>
    public static Piece[] Markers(string name, params IEnumerable<Vector3> places) =>
        [.. places.Select((place, i) => new Piece($"{name}{i + 1}", Shape.Empty, place))];

    public Piece With(params IEnumerable<Piece> children) => this with { Children = [.. Children, .. children] };

    public Piece Without(params string[] names) => this with
    {
        Children = [.. Children.Where(child => !names.Contains(child.Name)).Select(child => child.Without(names))],
    };

    public Piece Turned(double pitch = 0, double yaw = 0) => this with { Rotation = Solids.Turn(pitch, yaw) };

    /// <summary>Moves the pivot to a point of the parent, leaving the shape and the children where they are.</summary>
    public Piece HingedAt(Vector3 pivot) => this with
    {
        Pivot = pivot,
        Shape = Shape.At(Pivot - pivot),
        Children = [.. Children.Select(child => child with { Pivot = child.Pivot + Pivot - pivot })],
    };

    /// <summary>This right-hand piece and its mirror image, with "Left" and "Right" added to the name.</summary>
    public Piece[] Paired() => [Mirrored() with { Name = Name + "Left" }, this with { Name = Name + "Right" }];

    /// <summary>Everything in and under this piece as one shape, in the space of its parent.</summary>
    public Shape Flattened() => (Shape + Shape.Join(Children.Select(child => child.Flattened())))
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Pivot));

    /// <summary>The mirror image. Green lamps turn red, as they are on the left of any craft.</summary>
    Piece Mirrored() => this with
    {
        Shape = Shape.Mirrored().Painted(face => face.Coat == Palette.GreenLamp ? Palette.RedLamp : face.Coat),
        Pivot = Pivot with { X = -Pivot.X },
        Rotation = Rotation with { Y = -Rotation.Y, Z = -Rotation.Z },
        Children = [.. Children.Select(child => child.Mirrored())],
    };
}
