/*
 * Hands the item's uuid and the amount to the manager's BuyItem or SellItem. What those calls
 * return is not looked at.
 */
namespace Kiln.Inventory;

/// <summary>Buys or sells at the full price, with no merchant.</summary>
public class ActionInventoryShop : InstantAction
{
    public enum ACTION { Buy, Sell }

    public ACTION action;
    [Required]
    public ItemHolder item = new();
    public int amount = 1;

    protected override void Run(SceneObject? invoker)
    {
        // Matches only a holder that has an item, and takes its uuid.
        if (item.item is not { uuid: int uuid }) return;
        if (action == ACTION.Buy) InventoryManager.Instance.BuyItem(uuid, amount);
        else InventoryManager.Instance.SellItem(uuid, amount);
    }
}
