/*
 * Shows one entry of a container and hands one unit to the player per click, then refreshes the
 * window and raises onRemove.
 */
namespace Kiln.Inventory;

/// <summary>An item in the container; a click takes one.</summary>
public class ContainerUIItemBox : IContainerUIItem
{
    public Container.ItemData containerData { get; private set; } = new();

    public override void Setup(ContainerUIManager manager, object item)
    {
        base.Setup(manager, item);
        containerData = (Container.ItemData)item;
        // A uuid missing from the catalogue gives null, which leaves the row undrawn and its
        // clicks without effect.
        this.item = InventoryManager.Instance.itemsCatalogue.GetValueOrDefault(containerData.uuid);
        UpdateUI();
    }

    public override int GetAmount() => containerData.amount;

    public override void OnClickButton()
    {
        // With no current container the result is null, which fails this test just as 0 does.
        if (item == null || containerUIManager.currentContainer?.GiveToPlayer(item.uuid, 1) is not > 0) return;
        containerUIManager.UpdateItems();
        containerUIManager.onRemove.Raise(item.uuid);
    }
}
