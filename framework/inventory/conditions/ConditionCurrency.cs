namespace Kiln.Inventory;

public class ConditionCurrency : ICondition
{
    /// <summary>The least that the player must have.</summary>
    [Shorthand]
    public NumberProperty currencyAmount = new(100);

    public override bool Check(SceneObject? target) =>
        InventoryManager.Instance.GetCurrency() >= currencyAmount.GetValue(target);
}
