namespace Kiln.Platform;

/// <summary>Where a picture is taken from, and how much it takes in.</summary>
/// <param name="HalfSize">Half the picture's width and height, one metre ahead.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, Vector2 HalfSize, bool IsOrthographic, float Near, float Far)
{
    /// <summary>From world space to the eye's, for row vectors: X right, Y up, Z ahead.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted);

    /// <summary>From the eye's space to a cube of -1 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? new Matrix4x4(
            1 / HalfSize.X, 0, 0, 0,
            0, 1 / HalfSize.Y, 0, 0,
            0, 0, 2 / (Far - Near), 0,
            0, 0, (Far + Near) / (Near - Far), 1)
        : new Matrix4x4(
            1 / HalfSize.X, 0, 0, 0,
            0, 1 / HalfSize.Y, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, 2 * Far * Near / (Near - Far), 0);

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Position);

    public Vector2 HalfSizeAt(float depth) => IsOrthographic ? HalfSize : HalfSize * depth;

    /// <summary>Whether the ball around a box reaches into the picture.</summary>
    public bool Sees(Bounds bounds) => Sees(bounds.Centre, bounds.Size.Length() / 2);

    /// <summary>Whether a ball reaches into the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        Vector3 local = ToLocal(centre);
        if (local.Z + radius < Near || local.Z - radius > Far) return false;
        Vector2 slant = IsOrthographic ? Vector2.One : Vector2.SquareRoot(Vector2.One + HalfSize * HalfSize);
        Vector2 outside = Vector2.Abs(local.AsVector2()) - HalfSizeAt(local.Z) - slant * radius;
        return outside is { X: <= 0, Y: <= 0 };
    }
}
