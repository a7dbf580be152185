/*
 * Pushes the target's rigid body once; an object without one is left alone.
 */
namespace Kiln.Core;

public sealed class ActionPhysics : ObjectAction
{
    public Vector3 force;
    public PushMode forceMode = PushMode.Impulse;
    public Space spaceMode = Space.Self;

    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        // Self turns the force with the object's rotation; World passes it unchanged.
        Vector3 push = spaceMode == Space.Self ? item.Transform.ToWorldDirection(force) : force;
        item.Get<RigidBody>()?.Push(push, forceMode);
    }
}
