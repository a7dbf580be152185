namespace Kiln.Inventory;

/// <summary>A window with another's items on one side and the player's on the other.</summary>
public abstract class ExchangeWindow<T>(int timeLayer, string rootName) : InventoryWindow<T>(timeLayer, rootName)
    where T : ExchangeWindow<T>
{
    public Scroller? scrollPlayer;

    [InventoryMultiItemType]
    public int playerTypes = -1;

    public SceneObject? itemUIPrefabPlayer;

    InventoryManager? heard;

    public abstract void UpdateItems();

    public abstract void UpdatePlayerItems();

    public void ChangePlayerTypes(int itemTypes)
    {
        playerTypes = itemTypes;
        UpdateItems();
    }

    protected virtual void Subscribe()
    {
        Unsubscribe();
        heard = InventoryManager.Instance;
        heard.eventChangePlayerCurrency += UpdateItems;
        heard.eventChangePlayerInventory += UpdateItems;
    }

    protected override void Unsubscribe()
    {
        heard?.eventChangePlayerCurrency -= UpdateItems;
        heard?.eventChangePlayerInventory -= UpdateItems;
        heard = null;
    }
}
