/*
 * Asks the inventory manager whether the character wears an item, or has the types of a mask
 * filled.
 */
namespace Kiln.Inventory;

public class ConditionHasEquipped : ICondition
{
    public enum Operation { Type, Item }

    public TargetGameObject character = new(TargetGameObject.Target.Player);
    public Operation hasEquipped;
    public ItemHolder item = new();

    /// <summary>Every slot of the mask must be filled.</summary>
    [InventoryMultiItemType]
    public int types = -1;

    public override bool Check(SceneObject? target)
    {
        // May be null, and is passed on as it is.
        SceneObject? wearer = character.GetGameObject(target);
        // In Item mode an empty holder fails, and one equipped unit is enough.
        return hasEquipped == Operation.Type
            ? InventoryManager.Instance.HasEquipedTypes(wearer, types)
            : item.item != null && InventoryManager.Instance.HasEquiped(wearer, item.item.uuid) > 0;
    }
}
