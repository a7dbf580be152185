using System.Collections;

namespace Kiln.Inventory;

/// <summary>A display that follows the inventory manager while it is enabled.</summary>
public abstract class InventoryWidget : Component
{
    InventoryListener? ears;
    SaveLoadManager? saves;

    protected abstract void Refresh();

    protected virtual void Subscribe(InventoryManager manager) => manager.eventChangePlayerInventory += Refresh;

    protected virtual void Unsubscribe(InventoryManager manager) => manager.eventChangePlayerInventory -= Refresh;

    protected override void WhenEnabled()
    {
        saves = SaveLoadManager.Instance;
        saves.onLoad += CatchUp;
        (ears ??= new InventoryListener(Subscribe, Unsubscribe)).Start();
        Refresh();
    }

    protected override void WhenDisabled()
    {
        saves?.onLoad -= CatchUp;
        ears?.Stop();
    }

    // A load announces no items, and restores equipment a frame late.
    void CatchUp(int profile)
    {
        Refresh();
        StartRoutine(RefreshNextFrame());
    }

    IEnumerator RefreshNextFrame()
    {
        yield return null;
        Refresh();
    }
}
