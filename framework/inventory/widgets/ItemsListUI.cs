/*
 * Shows the owned items that match a type mask, one widget each. UpdateItems asks the manager for
 * those items and passes them to ItemRows.Match with the dictionary of current widgets, and Show
 * fills in each widget. It runs on the base widget's refreshes and when the types are changed.
 */
namespace Kiln.Inventory;

/// <summary>Keeps an item widget for each owned item of some types.</summary>
public class ItemsListUI : InventoryWidget
{
    const string NoTemplate = "No inventory item UI prefab found. Fill the required field at {0}";

    readonly Dictionary<int, ItemUI> currentItems = [];

    /// <summary>The widgets' parent; this object when left out.</summary>
    public Transform? container;

    public SceneObject? prefabItem;

    [InventoryMultiItemType]
    public int itemTypes = -1;

    public virtual void SetItemTypes(int itemTypes)
    {
        this.itemTypes = itemTypes;
        UpdateItems();
    }

    public virtual void UpdateItems()
    {
        List<Item> owned = InventoryManager.Instance.OwnedItems(itemTypes);
        if (!ItemRows.Match(currentItems, owned, prefabItem, container ?? Transform, Show))
            Log.Error(string.Format(NoTemplate, "Kiln/Preferences and head to Inventory -> Settings"), this);
    }

    protected override void Refresh() => UpdateItems();

    /// <summary>
    /// Only a new widget goes through Setup, which finds its button and attaches the pointer
    /// handlers; a kept one just needs its item and amount brought up to date.
    /// </summary>
    static void Show(ItemUI widget, Item item, bool isNew)
    {
        int amount = InventoryManager.Instance.GetInventoryAmountOfItem(item.uuid);
        if (isNew) widget.Setup(item, amount);
        else widget.UpdateUI(item, amount);
    }
}
