/*
 * Turns local measures into a world capsule: a centre, half a segment along the axis and a radius
 * around it.
 */
namespace Kiln.Platform;

public class CapsuleCollider : Collider
{
    [Authored]
    public Vector3 Centre { get; set => field = Reshaped(value); }

    [Authored]
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored]
    public float Height { get; set => field = Reshaped(value); } = 2;

    /// <summary>The object's own axis that the capsule lies along.</summary>
    [Authored]
    public CapsuleAxis Axis { get; set => field = Reshaped(value); } = CapsuleAxis.Y;

    private protected override Solid Shape()
    {
        int axis = (int)Axis;
        Vector3 scale = Vector3.Abs(Transform.Scale);
        // Only the two axes across count: for Y (1), the larger scale of Z (2) and X (0).
        float radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        // Half the straight part: height 2 and radius 0.5 at scale 1 leave 0.5. A height under the
        // diameter leaves 0, a sphere.
        Vector3 half =
            Transform.Rotation * Vector3.Zero.WithElement(axis, MathF.Max(Height * scale[axis] / 2 - radius, 0));
        return new Solid { Centre = Transform.ToWorldPoint(Centre), B = half, Radius = radius };
    }
}
