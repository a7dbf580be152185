/*
 * Relays the inventory window event to Fire through Hear, which adds the invoker that the event
 * does not carry.
 */
namespace Kiln.Inventory;

/// <summary>The invoker is the player.</summary>
public class IgniterInventoryUI : WindowIgniter
{
    protected override void Subscribe(InventoryManager manager) => manager.eventInventoryUI += Hear;

    protected override void Unsubscribe(InventoryManager manager) => manager.eventInventoryUI -= Hear;

    void Hear(bool open) => Fire(open, InventoryManager.Player);
}
