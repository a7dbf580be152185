/*
 * Gives a two-sided window its player side and its link to the inventory manager. Subscribe starts
 * a listener that calls UpdateItems on each change of the player's currency or inventory, and
 * Unsubscribe stops it. Derived windows fill the lists and add their own subscriptions by
 * overriding both.
 */
namespace Kiln.Inventory;

/// <summary>A window with another's items on one side and the player's on the other.</summary>
public abstract class ExchangeWindow<T>(int timeLayer, string noRoot) : InventoryWindow<T>(timeLayer, noRoot)
    where T : ExchangeWindow<T>
{
    public Scroller? scrollPlayer;

    [InventoryMultiItemType]
    public int playerTypes = -1;

    public SceneObject? itemUIPrefabPlayer;

    InventoryListener? ears;

    public abstract void UpdateItems();

    public abstract void UpdatePlayerItems();

    public void ChangePlayerTypes(int itemTypes)
    {
        playerTypes = itemTypes;
        UpdateItems();
    }

    protected virtual void Subscribe()
    {
        // Opening an already open window subscribes again, so the old handlers go first; otherwise
        // one change could redraw the lists twice.
        Unsubscribe();
        (ears ??= new InventoryListener(Follow, Leave)).Start();
    }

    protected override void Unsubscribe() => ears?.Stop();

    void Follow(InventoryManager manager)
    {
        manager.eventChangePlayerCurrency += UpdateItems;
        manager.eventChangePlayerInventory += UpdateItems;
    }

    void Leave(InventoryManager manager)
    {
        manager.eventChangePlayerCurrency -= UpdateItems;
        manager.eventChangePlayerInventory -= UpdateItems;
    }
}
