namespace Kiln.Inventory;

public class IgniterEquipType() : EquipmentIgniter(onEquip: true)
{
    /// <summary>The item must have at least one of these types.</summary>
    [InventoryMultiItemType]
    public int itemTypes = -1;

    protected override bool Accepts(Item? changed) => changed != null && (changed.itemTypes & itemTypes) != 0;
}
