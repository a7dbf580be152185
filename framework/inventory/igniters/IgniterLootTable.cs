/*
 * Stores a drop's item name and amount in two variables, then fires.
 */
namespace Kiln.Inventory;

/// <summary>Fires for every roll of any table that drops something.</summary>
public class IgniterLootTable : Igniter
{
    public VariableProperty storeItemName = new();
    public VariableProperty storeItemAmount = new();

    protected override void FirstFrame() => LootTable.AddListener(Hear);

    protected override void WhenDestroyed() => LootTable.RemoveListener(Hear);

    void Hear(LootTable.LootResult drop)
    {
        // Both variables are set before the trigger, so that what it runs can read this drop.
        storeItemName.Set(drop.item!.itemName.GetText(), SceneObject);
        storeItemAmount.Set((float)drop.amount, SceneObject);
        ExecuteTrigger();
    }
}
