/*
 * Fires for whatever item the character puts on, since Accepts is not overridden.
 */
namespace Kiln.Inventory;

public class IgniterEquip() : EquipmentIgniter(onEquip: true);
