/*
 * Overwrites chosen properties of an object's rigid body. A value is evaluated and written only
 * when its change flag is set, so the others stay as they were.
 */
namespace Kiln.Core;

public sealed class ActionRigidbody : ObjectAction
{
    public bool changeMass;
    public bool changeUseGravity;
    public bool changeIsKinematic;
    public NumberProperty mass = new(1);
    public BoolProperty useGravity = new(true);
    public BoolProperty isKinematic = new(true);

    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        // An object without a body is skipped silently.
        if (item.Get<RigidBody>() is not { } body) return;
        if (changeMass) body.Mass = mass.GetValue(invoker);
        if (changeUseGravity) body.Gravity = useGravity.GetValue(invoker);
        if (changeIsKinematic) body.Kinematic = isKinematic.GetValue(invoker);
    }
}
