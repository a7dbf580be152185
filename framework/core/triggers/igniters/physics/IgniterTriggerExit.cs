/*
 * Fires when an object that matches otherCollider leaves the volume.
 */
namespace Kiln.Core;

public sealed class IgniterTriggerExit() : VolumeIgniter(firesAtExit: true)
{
    [Shorthand]
    public Collider? otherCollider;

    protected override bool Accepts(SceneObject other) => Matches(otherCollider, other);
}
