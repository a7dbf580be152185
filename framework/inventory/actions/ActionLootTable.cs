/*
 * Rolls a loot table and gives the drop to the player or to a container.
 */
namespace Kiln.Inventory;

public class ActionLootTable : InstantAction
{
    public enum Target { PlayerInventory, Container }

    [Shorthand]
    public LootTable? lootTable;

    public Target target;
    public TargetGameObject container = new(TargetGameObject.Target.Invoker);

    protected override void Run(SceneObject? invoker)
    {
        // A missing table or an empty roll ends here. A real drop has already been announced to
        // LootTable's listeners.
        if (lootTable?.Get() is not { item: { } item, amount: > 0 and int amount }) return;
        if (target == Target.PlayerInventory) InventoryManager.Instance.AddItemToInventory(item.uuid, amount);
        else container.GetComponent<Container>(invoker)?.AddItem(item.uuid, amount);
    }
}
