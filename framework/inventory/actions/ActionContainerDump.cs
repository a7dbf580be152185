/*
 * Moves the player's stacks one by one through Container.TakeFromPlayer.
 */
namespace Kiln.Inventory;

/// <summary>Stores all that the player owns.</summary>
public class ActionContainerDump : IActionContainer
{
    protected override void Run(SceneObject? invoker)
    {
        if (GetContainer(invoker) is not { } chest) return;
        InventoryManager inventory = InventoryManager.Instance;
        // Walks a copy, since each move takes from the inventory. Items unknown to the catalogue
        // stay with the player.
        foreach ((int uuid, int amount) in inventory.playerInventory.items.ToArray())
            if (inventory.itemsCatalogue.ContainsKey(uuid)) chest.TakeFromPlayer(uuid, amount);
    }
}
