/*
 * Gives a box in local units; setting a measure has the base class rebuild its hull when next
 * read.
 */
namespace Kiln.Platform;

public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Centre { get; set => field = Reshaped(value); }

    [Authored]
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    private protected override Solid Shape() => Solid.Box(Centre, Size, Transform.Matrix);
}
