/*
 * Selects an item by its uuid. An empty holder leaves the selection alone.
 */
namespace Kiln.Inventory;

public class ActionSelectItem : InstantAction
{
    [Shorthand]
    public ItemHolder item = new();

    protected override void Run(SceneObject? invoker)
    {
        if (item.item != null) SelectedItemUI.Select(item.item.uuid);
    }
}
