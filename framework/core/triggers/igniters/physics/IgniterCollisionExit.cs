/*
 * Fires when a contact ends with an object that matches otherCollider.
 */
namespace Kiln.Core;

public sealed class IgniterCollisionExit() : CollisionIgniter(firesAtEnd: true)
{
    [Shorthand]
    public Collider? otherCollider;

    protected override bool Accepts(SceneObject other) => Matches(otherCollider, other);
}
