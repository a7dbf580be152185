/*
 * Hands a mask of item types to an item list, if one exists.
 */
namespace Kiln.Inventory;

public class ActionItemsListType : InstantAction
{
    public ItemsListUI? itemsListUI;

    /// <summary>
    /// -1 has all 32 bits set.
    /// </summary>
    [InventoryMultiItemType]
    public int itemTypes = -1;

    protected override void Run(SceneObject? invoker) => itemsListUI.OrNull()?.SetItemTypes(itemTypes);
}
