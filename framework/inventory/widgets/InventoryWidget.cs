using System.Collections;

namespace Kiln.Inventory;

/// <summary>A display that follows the inventory manager while it is enabled.</summary>
public abstract class InventoryWidget : Component
{
    InventoryListener? ears;
    SaveLoadManager? saves;

    /// <summary>Set when the application quits, so that the last disabling leaves the managers alone.</summary>
    protected bool isExitingApplication;

    /// <summary>Attaches a handler to a kind of pointer event on this object.</summary>
    public void SetupEvents(Gesture eventType, Action<PointerEvent> callback) =>
        PointerRelay.Listen(SceneObject, eventType, callback);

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
        if (isExitingApplication) return;
        saves?.onLoad -= CatchUp;
        ears?.Stop();
    }

    protected override void WhenQuitting() => isExitingApplication = true;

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
