/*
 * Equips and unequips items on an object through its CharacterEquipment, which holds the slots,
 * while the manager decides what may be worn and announces the changes. The methods reach that
 * component through RequireEquipment, so even a query can add one to an object that lacks it. A
 * target that does not exist gives false, 0 or null. Events are raised only after the slots have
 * changed.
 */
namespace Kiln.Inventory;

public partial class InventoryManager
{
    public virtual bool CanEquipItem(SceneObject? target, int uuid, int itemType)
    {
        // CanEquip applies the wearer's own rule: a player who owns 2 and wears 2 is refused a
        // third.
        if (RequireEquipment(target)?.CanEquip(uuid) != true || FindItem(uuid) is not { } item) return false;
        // An item without conditions passes, because null is not false.
        return item.equipable && ItemType.IsIn(item.itemTypes, itemType)
            && item.conditionsEquip?.Check(target) != false;
    }

    /// <summary>How many of the target's slots hold the item.</summary>
    public virtual int HasEquiped(SceneObject? target, int uuid) => RequireEquipment(target)?.HasEquip(uuid) ?? 0;

    /// <summary>Whether every slot of the mask is filled.</summary>
    public virtual bool HasEquipedTypes(SceneObject? target, int itemTypes) =>
        RequireEquipment(target)?.HasEquipTypes(itemTypes) ?? false;

    /// <summary>
    /// An empty slot comes back as 0 and is not looked up; a worn uuid that the catalogue lacks
    /// also gives null.
    /// </summary>
    public virtual Item? GetEquip(SceneObject? target, int itemType) =>
        RequireEquipment(target)?.GetEquip(itemType) is { } uuid and not 0
            ? itemsCatalogue.GetValueOrDefault(uuid)
            : null;

    public virtual bool Equip(SceneObject? target, int uuid, int itemType)
    {
        if (!CanEquipItem(target, uuid, itemType) || !RequireEquipment(target)!.EquipItem(uuid, itemType)) return false;
        Announce(eventOnEquip, target!, uuid);
        return true;
    }

    public virtual bool Unequip(SceneObject? target, int uuid)
    {
        if (RequireEquipment(target)?.UnequipItem(uuid) != true) return false;
        Announce(eventOnUnequip, target!, uuid);
        return true;
    }

    public virtual bool UnequipTypes(SceneObject? target, int itemTypes)
    {
        int[] freed = RequireEquipment(target)?.UnequipTypes(itemTypes) ?? [];
        // There is one uuid for each slot freed, so an item worn in two slots is announced twice
        // here, but once by Unequip.
        foreach (int uuid in freed) Announce(eventOnUnequip, target!, uuid);
        return freed.Length > 0;
    }

    /// <summary>The target's equipment, added with a warning if it has none.</summary>
    public virtual CharacterEquipment? RequireEquipment(SceneObject? target)
    {
        if (!target.Exists()) return null;
        if (target.Get<CharacterEquipment>() is { } equipment) return equipment;

        if (target == Player)
        {
            Log.Warning(
                "Adding <b>PlayerEquipment</b> component because none was found. Consider adding one in the Editor",
                target);
            return target.Add<PlayerEquipment>();
        }
        Log.Warning(
            "Adding <b>CharacterEquipment</b> component because none was found. Consider adding one in the Editor",
            target);
        return target.Add<CharacterEquipment>();
    }

    /// <summary>
    /// The specific event comes first, then the general inventory one, which is raised for wearers
    /// other than the player too.
    /// </summary>
    void Announce(EquipmentEvent? change, SceneObject target, int uuid)
    {
        change?.Invoke(target, uuid);
        eventChangePlayerInventory?.Invoke();
    }
}
