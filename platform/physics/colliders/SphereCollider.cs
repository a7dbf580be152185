/*
 * Gives a sphere that stays round under uneven scale, since one factor serves all directions.
 */
namespace Kiln.Platform;

public sealed class SphereCollider : Collider
{
    [Authored]
    public Vector3 Centre { get; set => field = Reshaped(value); }

    /// <summary>Grows with the largest of the object's three scales.</summary>
    [Authored]
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    private protected override Solid Shape()
    {
        // Mirroring makes a scale negative, which could otherwise turn the radius negative.
        Vector3 scale = Vector3.Abs(Transform.Scale);
        return Solid.Sphere(Transform.ToWorldPoint(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
