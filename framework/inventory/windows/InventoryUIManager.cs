namespace Kiln.Inventory;

/// <summary>The player's own window. It is made once and used again.</summary>
public class InventoryUIManager() : InventoryWindow<InventoryUIManager>(TIME_LAYER, "Unable to find inventoryRoot")
{
    const int TIME_LAYER = 200;
    const string DEFAULT_UI_PATH = "Kiln/Inventory/InventoryRPG";

    /// <summary>Follows the pointer while an item is dragged. It is anchored at the canvas's bottom left.</summary>
    public Panel? floatingItem;

    /// <summary>The scale of the interface above the window, found when it is first needed.</summary>
    public Canvas? canvasScaler { get; private set; }

    /// <summary>The rectangle of the drag icon.</summary>
    public Box? floatingItemRT { get; private set; }

    public Animator? inventoryAnimator => animator;

    /// <summary>What is shown and hidden: the first child.</summary>
    public SceneObject? inventoryRoot => root;

    public static bool IsInventoryOpen() => IsInstanceOpen;

    public static void OpenInventory() => RequireInstance()?.Open();

    public static void CloseInventory() => Instance?.Close();

    public static void OnDragItem(Sprite? sprite, bool dragging)
    {
        if (Instance is not { floatingItem: { } icon } window) return;
        icon.SceneObject.SetActive(dragging);
        if (!dragging) return;
        icon.sprite = sprite;
        (window.floatingItemRT ??= icon.Box).offset = window.GetPointerPositionUnscaled(Input.Pointer);
    }

    public void Open()
    {
        if (!isOpen) Show();
    }

    /// <summary>Screen pixels in the units of the window's canvas.</summary>
    public Vector2 GetPointerPositionUnscaled(Vector2 position) =>
        position / ((canvasScaler ??= SceneObject.GetInParents<Canvas>())?.Scale ?? 1);

    protected override void Announce(bool open) => InventoryManager.Instance.AnnounceInventoryUI(open);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        floatingItemRT = floatingItem?.Box;
        OnDragItem(null, false);
    }

    static InventoryUIManager? RequireInstance() =>
        Instance ?? Create(settings => settings.inventoryUIPrefab, DEFAULT_UI_PATH);
}
