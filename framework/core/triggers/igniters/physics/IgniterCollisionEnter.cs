/*
 * Fires when a contact begins with an object that matches otherCollider.
 */
namespace Kiln.Core;

public sealed class IgniterCollisionEnter() : CollisionIgniter(firesAtEnd: false)
{
    [Shorthand]
    public Collider? otherCollider;

    protected override bool Accepts(SceneObject other) => Matches(otherCollider, other);
}
