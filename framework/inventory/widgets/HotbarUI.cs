/*
 * Holds one item that the player can consume with a key press, and shows its picture, texts and
 * owned count. BindItem sets the item, and each refresh goes through UpdateUI, which also lets go
 * of an item that has run out. The binding is only a reference: the units stay in the inventory,
 * and the count is asked for anew each time.
 */
namespace Kiln.Inventory;

/// <summary>Binds an item to a key, until the last unit is gone.</summary>
public class HotbarUI : InventoryWidget
{
    public Key keyCode = Key.Space;

    [InventoryMultiItemType]
    public int acceptItemTypes = -1;

    public Panel? itemImage;
    public Label? itemText;
    public Label? itemDescription;
    public Label? itemCount;
    public Notification eventOnHoverEnter = new(), eventOnHoverExit = new();

    public Item? item { get; private set; }

    public bool BindItem(Item? item)
    {
        // The types are bit flags and one shared bit is enough: 4 against a mask of 6 gives 4 and
        // is accepted, 4 against 3 gives 0 and is refused.
        if (item == null || (item.itemTypes & acceptItemTypes) == 0 || Owned(item) <= 0) return false;
        this.item = item;
        UpdateUI();
        return true;
    }

    public void UnbindItem()
    {
        item = null;
        eventOnHoverExit.Raise();
        UpdateUI();
    }

    public void OnDrop(Item? item) => BindItem(item);

    public void UpdateUI()
    {
        if (item != null && Owned(item) <= 0)
        {
            // UnbindItem clears the item before it calls UpdateUI again, so the inner call passes
            // this check and draws the empty slot.
            UnbindItem();
            return;
        }
        itemImage?.OverrideSprite = item?.sprite;
        itemText?.text = item?.itemName.GetText() ?? "";
        itemDescription?.text = item?.itemDescription.GetText() ?? "";
        itemCount?.text = (item == null ? 0 : Owned(item)).ToString();
    }

    protected override void Refresh() => UpdateUI();

    protected override void WhenCreated()
    {
        SetupEvents(Gesture.Leave, _ => eventOnHoverExit.Raise());
        SetupEvents(Gesture.Enter, _ =>
        {
            if (item != null) eventOnHoverEnter.Raise();
        });
    }

    protected override void EveryFrame()
    {
        if (item != null && Input.WasPressed(keyCode) && InventoryManager.Player is { } player)
            InventoryManager.Instance.ConsumeItem(item.uuid, player);
    }

    static int Owned(Item item) => InventoryManager.Instance.GetInventoryAmountOfItem(item.uuid);
}
