/*
 * Hands the manager's container window event straight to Fire, whose parameters match it: open
 * state, then container.
 */
namespace Kiln.Inventory;

/// <summary>The invoker is the container's object.</summary>
public class IgniterContainerUI : WindowIgniter
{
    protected override void Subscribe(InventoryManager manager) => manager.eventContainerUI += Fire;

    protected override void Unsubscribe(InventoryManager manager) => manager.eventContainerUI -= Fire;
}
