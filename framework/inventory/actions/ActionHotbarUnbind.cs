/*
 * Unbinds the item of the HotbarUI on the target, if there is one.
 */
namespace Kiln.Inventory;

public class ActionHotbarUnbind : InstantAction
{
    [Shorthand]
    public TargetGameObject hotbar = new();

    protected override void Run(SceneObject? invoker) => hotbar.GetComponent<HotbarUI>(invoker)?.UnbindItem();
}
