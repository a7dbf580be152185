namespace Kiln.Inventory;

/// <summary>Whether there is a recipe for two items, owned or not.</summary>
public class ConditionRecipe : ICondition
{
    public ItemHolder item1 = new();
    public ItemHolder item2 = new();

    public override bool Check() =>
        item1.item is { } a && item2.item is { } b && InventoryManager.Instance.ExistsRecipe(a.uuid, b.uuid);
}
