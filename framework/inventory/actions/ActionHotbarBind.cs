/*
 * Binds an item to the HotbarUI on the target, if there is one.
 */
namespace Kiln.Inventory;

public class ActionHotbarBind : InstantAction
{
    public TargetGameObject hotbar = new();
    public ItemHolder item = new();

    protected override void Run(SceneObject? invoker) => hotbar.GetComponent<HotbarUI>(invoker)?.BindItem(item.item);
}
