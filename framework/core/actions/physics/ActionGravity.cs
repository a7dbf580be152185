/*
 * Sets the gravity of the whole physics world; nothing here restores the old value.
 */
namespace Kiln.Core;

public sealed class ActionGravity : InstantAction
{
    [Shorthand]
    public Vector3Property gravity = new(new Vector3(0, -9.81f, 0));

    protected override void Run(SceneObject? invoker) => Physics.Gravity = gravity.GetValue(invoker);
}
