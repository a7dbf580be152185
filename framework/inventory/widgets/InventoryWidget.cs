using System.Collections;

namespace Kiln.Inventory;

/// <summary>A display that follows the inventory manager while it is enabled.</summary>
public abstract class InventoryWidget : Component
{
    InventoryManager? heard;
    SaveLoadManager? saves;

    protected abstract void Refresh();

    protected virtual void Subscribe(InventoryManager manager) => manager.eventChangePlayerInventory += Refresh;

    protected virtual void Unsubscribe(InventoryManager manager) => manager.eventChangePlayerInventory -= Refresh;

    protected override void WhenEnabled()
    {
        saves = SaveLoadManager.Instance;
        saves.onLoad += CatchUp;
        Follow();
    }

    protected override void WhenDisabled()
    {
        saves?.onLoad -= CatchUp;
        if (heard != null) Unsubscribe(heard);
    }

    // A load announces no items, brings another manager with another profile, and restores equipment a frame late.
    void CatchUp(int profile)
    {
        Follow();
        StartRoutine(RefreshNextFrame());
    }

    IEnumerator RefreshNextFrame()
    {
        yield return null;
        Refresh();
    }

    void Follow()
    {
        if (heard != null) Unsubscribe(heard);
        Subscribe(heard = InventoryManager.Instance);
        Refresh();
    }
}
