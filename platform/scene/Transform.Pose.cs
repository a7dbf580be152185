namespace Kiln.Platform;

public sealed partial class Transform
{
    bool isStale = true;
    Quaternion worldRotation;
    Vector3 worldScale;
    Matrix4x4 worldMatrix;
    int version;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            // Rotations that are multiplied frame after frame would drift off unit length.
            field = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Fresh.worldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        set => LocalRotation = Parent == null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>
    /// The product of the scales from the root down; exact unless an uneven scale has a turned child.
    /// </summary>
    public Vector3 Scale => Fresh.worldScale;

    /// <summary>From local to world space, for row vectors.</summary>
    public Matrix4x4 Matrix => Fresh.worldMatrix;

    /// <summary>Changes whenever the world pose may have changed.</summary>
    public int Version => Fresh.version;

    /// <summary>Pitch, yaw and roll in degrees, read back in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <inheritdoc cref="Euler"/>
    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    Transform Fresh
    {
        get
        {
            if (isStale) Recompute();
            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves along the object's own axes, in metres whatever its scale.</summary>
    public void MoveLocally(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void TurnLocally(Vector3 euler) => LocalRotation *= Quaternion.FromEuler(euler);

    /// <summary>Swings about a world axis through a world point.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.Around(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Turns forward towards a world point; a point at the object itself changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        Vector3 direction = point - Position;
        if (direction.Normalized != Vector3.Zero) Rotation = Quaternion.Facing(direction, up);
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Shrink(LocalRotation.Inverted * ((Parent?.ToLocalPoint(world) ?? world) - LocalPosition), LocalScale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    static Vector3 Shrink(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    void Moved()
    {
        // A stale transform has only stale descendants.
        if (isStale) return;
        isStale = true;
        foreach (Transform child in Children) child.Moved();
    }

    void Recompute()
    {
        Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        worldMatrix = Parent == null ? local : local * Parent.Matrix;
        worldRotation = Parent == null ? LocalRotation : Parent.worldRotation * LocalRotation;
        worldScale = Parent == null ? LocalScale : Parent.worldScale * LocalScale;
        isStale = false;
        version++;
    }
}
