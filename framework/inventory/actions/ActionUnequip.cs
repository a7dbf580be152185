/*
 * Unequips either one item or the types of a mask from the character. A missing character, or a
 * missing item in Item mode, is logged as an error.
 */
namespace Kiln.Inventory;

public class ActionUnequip : InstantAction
{
    public enum Operation { Type, Item }

    public TargetGameObject character = new(TargetGameObject.Target.Player);
    public Operation unequip;

    /// <summary>
    /// A mask, not a slot number: 5 means types 0 and 2.
    /// </summary>
    [InventoryMultiItemType]
    public int types;

    public ItemHolder item = new();

    protected override void Run(SceneObject? invoker)
    {
        if (character.GetGameObject(invoker) is not { } wearer) Log.Error("No target found in Action: Unequip", this);
        else if (unequip == Operation.Type) InventoryManager.Instance.UnequipTypes(wearer, types);
        else if (item.item == null) Log.Error("Item not defined in Action: Unequip", this);
        else InventoryManager.Instance.Unequip(wearer, item.item.uuid);
    }
}
