/*
 * Fires only for the chosen item, matched by uuid; with none chosen, never.
 */
namespace Kiln.Inventory;

public class IgniterUnequipItem() : EquipmentIgniter(onEquip: false)
{
    [Shorthand]
    [Required]
    public ItemHolder item = new();

    protected override bool Accepts(Item? changed) => item.item != null && item.item.uuid == changed?.uuid;
}
