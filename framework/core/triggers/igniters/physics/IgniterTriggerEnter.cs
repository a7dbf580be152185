/*
 * Fires when an object that matches otherCollider enters the volume.
 */
namespace Kiln.Core;

public sealed class IgniterTriggerEnter() : VolumeIgniter(firesAtExit: false)
{
    [Shorthand]
    public Collider? otherCollider;

    protected override bool Accepts(SceneObject other) => Matches(otherCollider, other);
}
