namespace Kiln.Inventory;

/// <summary>One owned item, to click on or to drag.</summary>
public partial class ItemUI : ItemDisplay
{
    /// <summary>Takes the item's colour.</summary>
    public Graphic? color;

    public SceneObject? containerAmount;
    public Label? textAmount;

    /// <summary>Shown while the player wears the item.</summary>
    public SceneObject? equipped;

    public Notification eventOnHoverEnter = new(), eventOnHoverExit = new();

    /// <summary>The inventory database, loaded when it is first needed.</summary>
    static DatabaseInventory? DATABASE_INVENTORY;

    Button? button;
    bool isSetUp;

    public Item? item { get; private set; }

    static DatabaseInventory.InventorySettings Settings =>
        (DATABASE_INVENTORY ??= DatabaseInventory.Load()).inventorySettings;

    public virtual void Setup(Item? item, int amount)
    {
        UpdateUI(item, amount);
        if (isSetUp) return;
        isSetUp = true;
        button = SceneObject.GetInChildren<Button>();

        SetupEvents(Gesture.Enter, _ => eventOnHoverEnter.Raise());
        SetupEvents(Gesture.Leave, _ => eventOnHoverExit.Raise());
        if (!Settings.onDragGrabItem) return;
        SetupEvents(Gesture.DragBegin, OnDragBegin);
        SetupEvents(Gesture.Drag, OnDragMove);
        SetupEvents(Gesture.DragEnd, OnDragEnd);
    }

    /// <summary>Attaches a handler to a kind of pointer event on this object.</summary>
    public void SetupEvents(Gesture eventType, Action<PointerEvent> callback) =>
        PointerRelay.Listen(SceneObject, eventType, callback);

    public virtual void UpdateUI(Item? item, int amount)
    {
        this.item = item;
        if (item == null) return;
        Describe(item);
        color?.color = item.itemColor;
        if (textAmount != null) ShowAmount(amount, containerAmount, textAmount);
        equipped?.SetActive(InventoryManager.Instance.HasEquiped(InventoryManager.Player, item.uuid) > 0);
    }

    public void Select()
    {
        if (item != null) SelectedItemUI.Select(item.uuid);
    }

    public void Deselect() => SelectedItemUI.Deselect();

    /// <summary>Uses the item on the player.</summary>
    public virtual void OnClick()
    {
        if (item == null) return;
        Cursor.Image = null;
        InventoryManager.Instance.ConsumeItem(item.uuid);
        InventoryUIManager.OnDragItem(null, false);
    }
}
