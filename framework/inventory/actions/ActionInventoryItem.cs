/*
 * Adds, takes or consumes an item of the player's by handing its uuid to the inventory manager. An
 * empty holder ends the action.
 */
namespace Kiln.Inventory;

public class ActionInventoryItem : InstantAction
{
    public enum ITEM_ACTION { Add, Substract, Consume }

    public ITEM_ACTION operation;

    [Shorthand]
    [Required]
    public ItemHolder itemHolder = new();

    /// <summary>To add or take. One unit is consumed, whatever this says.</summary>
    public int amount = 1;

    protected override void Run(SceneObject? invoker)
    {
        if (itemHolder.item is not { } item) return;
        switch (operation)
        {
            case ITEM_ACTION.Add: InventoryManager.Instance.AddItemToInventory(item.uuid, amount); break;
            case ITEM_ACTION.Substract: InventoryManager.Instance.SubstractItemFromInventory(item.uuid, amount); break;
            // No amount is passed here, unlike the two cases above, so an amount of 5 still makes
            // a single call for one unit.
            case ITEM_ACTION.Consume: InventoryManager.Instance.ConsumeItem(item.uuid); break;
        }
    }
}
