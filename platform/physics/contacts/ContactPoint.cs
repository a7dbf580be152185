namespace Kiln.Platform;

/// <param name="Position">In world space.</param>
/// <param name="Normal">Out of the other collider, towards the listener's own.</param>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal, Collider Own, Collider Other)
{
    internal ContactPoint Reversed => new(Position, -Normal, Other, Own);
}
