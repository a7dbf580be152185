/*
 * Relays the merchant window event to Fire through Hear, since the event carries only the open
 * state.
 */
namespace Kiln.Inventory;

/// <summary>The invoker is its own object.</summary>
public class IgniterMerchantUI : WindowIgniter
{
    protected override void Subscribe(InventoryManager manager) => manager.eventMerchantUI += Hear;

    protected override void Unsubscribe(InventoryManager manager) => manager.eventMerchantUI -= Hear;

    void Hear(bool open) => Fire(open, SceneObject);
}
