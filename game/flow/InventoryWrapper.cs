using Kiln.Core.Hooks;
using Kiln.Inventory;

/// <summary>What the game asks of the player's inventory.</summary>
public static class InventoryWrapper
{
    public static int GetItemCount(Item item) =>
        InventoryManager.Instance.playerInventory.items.GetValueOrDefault(item.uuid);

    public static bool hasItem(Item item) => InventoryManager.Instance.GetInventoryAmountOfItem(item.uuid) > 0;

    public static bool equiped(Item item) =>
        InventoryManager.Instance.HasEquiped(HookPlayer.Instance?.SceneObject, item.uuid) > 0;

    /// <summary>Uses the item, whose own actions equip it.</summary>
    public static void equipItem(Item item) => InventoryManager.Instance.ConsumeItem(item.uuid);
}
