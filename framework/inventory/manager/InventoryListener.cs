namespace Kiln.Inventory;

/// <summary>
/// Keeps a listener on whichever inventory manager is live. A change of profile replaces the manager, and the old one's
/// listeners would hear nothing more.
/// </summary>
sealed class InventoryListener(Action<InventoryManager> subscribe, Action<InventoryManager> unsubscribe)
{
    InventoryManager? heard;

    public void Start()
    {
        InventoryManager.Made -= Follow;
        InventoryManager.Made += Follow;
        Follow(InventoryManager.Instance);
    }

    public void Stop()
    {
        InventoryManager.Made -= Follow;
        if (heard != null) unsubscribe(heard);
        heard = null;
    }

    void Follow(InventoryManager manager)
    {
        if (heard != null) unsubscribe(heard);
        subscribe(heard = manager);
    }
}
