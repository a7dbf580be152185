/*
 * Holds when the player owns at least minAmount of the item. An empty holder fails.
 */
namespace Kiln.Inventory;

public class ConditionItem : ICondition
{
    public ItemHolder item = new();
    public int minAmount;

    public override bool Check() =>
        item.item != null && InventoryManager.Instance.GetInventoryAmountOfItem(item.item.uuid) >= minAmount;
}
