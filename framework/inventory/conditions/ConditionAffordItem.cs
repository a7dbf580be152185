namespace Kiln.Inventory;

/// <summary>The player has the currency for the units, and room for them in the stack.</summary>
public class ConditionAffordItem : ICondition
{
    [Shorthand]
    public ItemHolder item = new();

    public int amount = 1;

    public override bool Check() => item.item is { } wanted
        && InventoryManager.Instance.GetCurrency() >= (long)wanted.price * amount
        && wanted.maxStack >= (long)InventoryManager.Instance.GetInventoryAmountOfItem(wanted.uuid) + amount;
}
