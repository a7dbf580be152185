/*
 * Fires on each unequip that the manager announces for the character, whatever the item.
 */
namespace Kiln.Inventory;

public class IgniterUnequip() : EquipmentIgniter(onEquip: false);
