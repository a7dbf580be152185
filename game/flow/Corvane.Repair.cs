using Kiln.Core.Hooks;
using Kiln.Inventory;
using Kiln.Variables;

// A save may have been damaged or edited. What is sound in it is kept, and the rest is made playable.
public partial class Corvane
{
    const int WeaponSlot = 0;
    const int VehicleSlot = 1;

    /// <summary>Runs as soon as the records are read, before the equipment is worn and the volumes are set.</summary>
    void OnRecordsLoaded(int profile) => Log.Guard(RepairNumbers, this);

    void RepairNumbers()
    {
        (CurrentStage, CurrentBossStage) = (CurrentStage, CurrentBossStage);
        foreach (string fader in new[] { "Master", "Music", "Effects" }) Confine(Global(fader + "Volume"), 0, 1);

        LocalVariables levels = Require<LocalVariables>();
        foreach (Variable level in levels.references.Select(entry => entry.variable).OfType<Variable>())
            Confine(levels.Get(level.name)!, 1, MaxLevel);
    }

    /// <summary>What is not a number becomes 1: the first level, or the full volume.</summary>
    static void Confine(Variable number, float least, float most)
    {
        float value = number.Get<float>();
        number.Update(float.IsNaN(value) ? 1 : Maths.Clamp(value, least, most));
    }

    /// <returns>False if the player has still to be given a first weapon and vehicle.</returns>
    static bool RepairLoadout()
    {
        // A misplaced item has run its equip list, which may have set up what belongs to the other slot, so once
        // one is taken off, what stays worn is put on again.
        bool wearAgain = TakeOffMisfit(WeaponSlot) | TakeOffMisfit(VehicleSlot);
        return RepairSlot(WeaponSlot, wearAgain) & RepairSlot(VehicleSlot, wearAgain);
    }

    /// <returns>True if the slot held an item of another type, which is taken off.</returns>
    static bool TakeOffMisfit(int slot)
    {
        InventoryManager inventory = InventoryManager.Instance;
        SceneObject? player = HookPlayer.Instance?.SceneObject;
        if (inventory.GetEquip(player, slot) is not { } worn || ItemType.IsIn(worn.itemTypes, slot)) return false;
        inventory.Unequip(player, worn.uuid);
        return true;
    }

    /// <summary>What is worn is owned, and an empty slot takes the first owned item that fits it.</summary>
    static bool RepairSlot(int slot, bool wearAgain)
    {
        InventoryManager inventory = InventoryManager.Instance;
        SceneObject? player = HookPlayer.Instance?.SceneObject;
        if (inventory.GetEquip(player, slot) is { } worn)
        {
            if (!InventoryWrapper.hasItem(worn)) inventory.AddItemToInventory(worn.uuid);
            if (!wearAgain) return true;
            inventory.Unequip(player, worn.uuid);
            InventoryWrapper.equipItem(worn);
            return true;
        }

        Item? spare = inventory.itemsCatalogue.Values
            .FirstOrDefault(item => ItemType.IsIn(item.itemTypes, slot) && InventoryWrapper.hasItem(item));
        if (spare != null) InventoryWrapper.equipItem(spare);
        return spare != null;
    }
}
