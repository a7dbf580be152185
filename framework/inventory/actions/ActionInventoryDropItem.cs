namespace Kiln.Inventory;

/// <summary>Puts one unit of an item that the player owns into the world, ahead of the player.</summary>
public class ActionInventoryDropItem : InstantAction
{
    [Shorthand]
    [Required]
    public ItemHolder itemHolder = new();

    /// <summary>In the player's own units, so its scale applies.</summary>
    public float distance = 1;

    protected override void Run(SceneObject? invoker)
    {
        if (itemHolder.item is not { prefab: { } prefab } item || InventoryManager.Player is not { } player) return;
        if (InventoryManager.Instance.GetInventoryAmountOfItem(item.uuid) <= 0) return;
        prefab.Copy(player.Transform.ToWorldPoint(Vector3.Forward * distance), Quaternion.Identity);
        InventoryManager.Instance.SubstractItemFromInventory(item.uuid);
    }
}
