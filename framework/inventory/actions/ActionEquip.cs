/*
 * Equips an item on the character, in the slot that type names, through the inventory manager. A
 * missing character is logged as an error, but an empty holder is passed over silently.
 */
namespace Kiln.Inventory;

public class ActionEquip : InstantAction
{
    public TargetGameObject character = new(TargetGameObject.Target.Player);
    [Required]
    public ItemHolder item = new();

    /// <summary>The slot.</summary>
    [InventorySingleItemType]
    public int type;

    protected override void Run(SceneObject? invoker)
    {
        if (character.GetGameObject(invoker) is not { } wearer) Log.Error("No target found in Action: Equip", this);
        else if (item.item != null) InventoryManager.Instance.Equip(wearer, item.item.uuid, type);
    }
}
