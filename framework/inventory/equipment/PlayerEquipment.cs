namespace Kiln.Inventory;

/// <summary>The player can wear an item only as many times as it is owned.</summary>
public class PlayerEquipment : CharacterEquipment
{
    public override bool CanEquip(int itemID) =>
        HasEquip(itemID) < InventoryManager.Instance.GetInventoryAmountOfItem(itemID);

    public override string GetUniqueID() => "player";
}
