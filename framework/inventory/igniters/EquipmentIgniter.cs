/*
 * Turns the inventory manager's equip or unequip event, as the subclass chooses, into a trigger.
 * The listener keeps Hear attached while the component is enabled, and Hear lets through only
 * changes on the chosen character that the subclass's Accepts approves.
 */
namespace Kiln.Inventory;

/// <summary>While enabled, fires when a character puts on, or takes off, an item that it accepts.</summary>
public abstract class EquipmentIgniter(bool onEquip) : Igniter
{
    public TargetGameObject character = new(TargetGameObject.Target.Player);

    InventoryListener? ears;

    protected virtual bool Accepts(Item? changed) => true;

    protected override void WhenEnabled() => (ears ??= new InventoryListener(Subscribe, Unsubscribe)).Start();

    protected override void WhenDisabled() => ears?.Stop();

    void Subscribe(InventoryManager manager)
    {
        if (onEquip) manager.eventOnEquip += Hear;
        else manager.eventOnUnequip += Hear;
    }

    void Unsubscribe(InventoryManager manager)
    {
        manager.eventOnEquip -= Hear;
        manager.eventOnUnequip -= Hear;
    }

    void Hear(SceneObject wearer, int uuid)
    {
        // Null for a uuid that the catalogue lacks, so an override of Accepts must cope with null.
        Item? changed = InventoryManager.Instance.itemsCatalogue.GetValueOrDefault(uuid);
        if (wearer == character.GetGameObject(SceneObject) && Accepts(changed)) ExecuteTrigger(wearer);
    }
}
