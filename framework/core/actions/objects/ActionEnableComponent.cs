/*
 * Turns one component of the target, found by name, on or off.
 */
namespace Kiln.Core;

public sealed class ActionEnableComponent : ObjectAction
{
    public string componentName = "";
    public BoolProperty enable = new(true);

    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        // A missing component is passed over, and a RigidBody is left as it is.
        if (item.Get(componentName) is { } component and not RigidBody) component.Enabled = enable.GetValue(invoker);
    }
}
