using System.Collections;

namespace Kiln.Inventory;

/// <summary>What an object wears: one slot for each item type.</summary>
public class CharacterEquipment : GlobalID, IGameSave
{
    public Equipment equipment = new();
    public bool saveEquipment = true;

    /// <summary>
    /// A record that is loaded but not yet worn. A save in that frame must not put empty slots over it.
    /// </summary>
    Equipment? restoring;

    static Dictionary<int, Inventory.Item> Catalogue => InventoryManager.Instance.itemsCatalogue;

    public virtual bool CanEquip(int itemID) => true;

    public int HasEquip(int itemID) => equipment.items.Count(slot => slot.Holds(itemID));

    /// <summary>Whether every slot of the mask is filled.</summary>
    public bool HasEquipTypes(int itemTypes) => ItemType.AllIn(itemTypes).All(type => equipment.items[type].isEquipped);

    /// <returns>The uuid in the slot, or 0.</returns>
    public int GetEquip(int itemType) => equipment.items[itemType] is { isEquipped: true } slot ? slot.itemID : 0;

    /// <summary>Fills the slots at once. The equip list waits for the unequip lists of what was pushed out.</summary>
    public bool EquipItem(int itemID, int itemType, Action? onEquip = null)
    {
        if (InventoryManager.Instance.FindItem(itemID) is not { } item) return false;
        if (item.conditionsEquip?.Check(SceneObject) == false) return false;
        int[] types = item.fillAllTypes ? [.. ItemType.AllIn(item.itemTypes)] : [itemType];

        // The filling itself counts as one wait, so that a list that finishes at once cannot start the next too early.
        int waits = 1;
        foreach (int type in types)
        {
            if (!equipment.items[type].isEquipped) continue;
            waits++;
            UnequipItem(equipment.items[type].itemID, EndWait);
        }
        foreach (int type in types) equipment.items[type] = new Item(itemID);
        EndWait();
        return true;

        void EndWait()
        {
            if (--waits == 0) ExecuteActions(item.actionsOnEquip, onEquip);
        }
    }

    /// <summary>Frees every slot that holds the item, and runs its unequip list once.</summary>
    public bool UnequipItem(int itemID, Action? onUnequip = null)
    {
        Item[] slots = Array.FindAll(equipment.items, slot => slot.Holds(itemID));
        if (slots.Length == 0) return false;
        foreach (Item slot in slots) slot.isEquipped = false;
        ExecuteActions(Catalogue.GetValueOrDefault(itemID)?.actionsOnUnequip, onUnequip);
        return true;
    }

    /// <returns>The uuid of each slot freed.</returns>
    public int[] UnequipTypes(int itemTypes)
    {
        List<int> freed = [];
        foreach (int type in ItemType.AllIn(itemTypes))
        {
            if (equipment.items[type] is not { isEquipped: true } slot) continue;
            slot.isEquipped = false;
            freed.Add(slot.itemID);
            ExecuteActions(Catalogue.GetValueOrDefault(slot.itemID)?.actionsOnUnequip);
        }
        return [.. freed];
    }

    public void ExecuteActions(IActionsList? list, Action? callback = null)
    {
        if (this.Exists()) ItemActions.Run(list, at: SceneObject, invoker: SceneObject, callback);
    }

    public virtual string GetUniqueID() => GetID();

    public virtual string GetUniqueName() => $"equip:{GetUniqueID()}";

    public virtual Type GetSaveDataType() => typeof(Equipment);

    public virtual object? GetSaveData() => saveEquipment ? restoring ?? equipment : null;

    public virtual void ResetData()
    {
        restoring = null;
        foreach (Item slot in equipment.items)
            if (slot.isEquipped) UnequipItem(slot.itemID);
        equipment = new Equipment();
    }

    public virtual void OnLoad(object? record)
    {
        if (record is not Equipment saved || !saveEquipment) return;
        restoring = saved;
        StartRoutine(Restore(saved));
    }

    protected override void FirstFrame() => SaveLoadManager.Instance.Initialize(this);

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        if (!exitingApplication) SaveLoadManager.Instance.OnDestroyIGameSave(this);
    }

    IEnumerator Restore(Equipment saved)
    {
        Log.Info("On Load");
        yield return null;
        if (restoring != saved) yield break;
        restoring = null;
        // Every equipped slot is worn again as it was saved, whatever the item's types: an edited record may hold
        // an item in a slot of another type, and it is for the owner of the equipment to mend that.
        foreach ((int type, Item slot) in saved.items.Take(ItemType.MAX).Index().ToArray())
            if (slot.isEquipped) EquipItem(slot.itemID, type);
    }

    [Serializable]
    public class Equipment
    {
        /// <summary>The slots, by item type.</summary>
        public Item[] items = [.. Enumerable.Range(0, ItemType.MAX).Select(_ => new Item())];
    }

    /// <summary>One slot. A freed slot keeps its last uuid.</summary>
    [Serializable]
    public class Item
    {
        public bool isEquipped;
        public int itemID;

        public Item() { }

        public Item(int itemID) => (isEquipped, this.itemID) = (true, itemID);

        public bool Holds(int uuid) => isEquipped && itemID == uuid;
    }
}
