/*
 * Shows one item of the player's and stores one unit in the open container per click, reading the
 * amount from the inventory at each redraw.
 */
namespace Kiln.Inventory;

/// <summary>An item of the player's; a click stores one.</summary>
public class ContainerUIItemPlayer : IContainerUIItem
{
    public override void Setup(ContainerUIManager manager, object item)
    {
        base.Setup(manager, item);
        this.item = (Item)item;
        UpdateUI();
    }

    public override int GetAmount() => item == null ? 0 : InventoryManager.Instance.GetInventoryAmountOfItem(item.uuid);

    public override void OnClickButton()
    {
        // Unless at least one unit moved, nothing is refreshed or raised.
        if (item == null || containerUIManager.currentContainer?.TakeFromPlayer(item.uuid, 1) is not > 0) return;
        containerUIManager.UpdateItems();
        containerUIManager.onAdd.Raise(item.uuid);
    }
}
