/*
 * Shows a container's contents beside the player's items and keeps both lists current while the
 * window is open. OpenContainer makes a new window through Create, and Open then attaches the
 * container, shows the window, fills the lists and subscribes, in that order. Changes in the
 * container redraw its own side, while changes in the player's inventory or currency redraw both.
 * Each side has a dictionary of rows, which ItemRows.Match is given together with the items to
 * show.
 */
namespace Kiln.Inventory;

/// <summary>Moves one unit a click between a container and the player, or takes all.</summary>
public class ContainerUIManager() : ExchangeWindow<ContainerUIManager>(TIME_LAYER, "Unable to find containerRoot")
{
    const int TIME_LAYER = 202;
    const string DEFAULT_UI_PATH = "Kiln/Inventory/ContainerUI";

    readonly Dictionary<int, ContainerUIItemBox> containerItems = [];
    readonly Dictionary<int, ContainerUIItemPlayer> playerItems = [];

    public Scroller? scrollContainer;
    public SceneObject? itemUIPrefabContainer;
    public Button? buttonTakeAll;
    public ContainerEvent onAdd = new(), onRemove = new();
    public ContainerTakeAllEvent onTakeAll = new();

    public Container? currentContainer { get; private set; }

    public Animator? containerAnimator => animator;

    /// <summary>What is shown and hidden: the first child.</summary>
    public SceneObject? containerRoot => root;

    public static bool IsContainerOpen() => IsInstanceOpen;

    /// <summary>
    /// The container's own window template comes first, then the one in the settings, then the
    /// default path.
    /// </summary>
    public static void OpenContainer(Container container) =>
        Create(settings => container.containerUI ?? settings.containerUIPrefab, DEFAULT_UI_PATH)?.Open(container);

    public static void CloseContainer() => Instance?.Close();

    public void Open(Container container)
    {
        // Must come before the new container is stored, since Unsubscribe removes the listeners
        // from whatever currentContainer holds.
        Unsubscribe();
        currentContainer = container;
        // A window that failed to open, or was closed by a listener during Show, must not
        // subscribe, or it would go on following changes while closed.
        if (!Show()) return;
        UpdateItems();
        Subscribe();
    }

    public void GetAllItemsFromContainer()
    {
        currentContainer?.GiveAllToPlayer();
        onTakeAll.Raise();
    }

    public override void UpdateItems()
    {
        UpdateContainerItems();
        UpdatePlayerItems();
    }

    /// <summary>The arguments are those of the container's notifications, and are not needed.</summary>
    public void UpdateContainerItems(int itemID = 0, int amount = 0)
    {
        Dictionary<int, Item> catalogue = InventoryManager.Instance.itemsCatalogue;
        // Entries with no units get no row, and neither do those whose uuid is missing from the
        // catalogue.
        List<Container.ItemData> entries = currentContainer?.GetItems().FindAll(entry => entry.amount > 0) ?? [];
        ItemRows.Match(
            containerItems,
            entries.Select(entry => catalogue.GetValueOrDefault(entry.uuid)).OfType<Item>(),
            itemUIPrefabContainer,
            scrollContainer?.content?.Transform,
            (row, item, _) => row.Setup(this, entries.First(entry => entry.uuid == item.uuid)));
    }

    public override void UpdatePlayerItems() => ItemRows.Match(
        playerItems,
        InventoryManager.Instance.OwnedItems(playerTypes),
        itemUIPrefabPlayer,
        scrollPlayer?.content?.Transform,
        (row, item, _) => row.Setup(this, item));

    protected override void Announce(bool open) =>
        InventoryManager.Instance.AnnounceContainerUI(open, currentContainer?.SceneObject);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        buttonTakeAll?.onClick.Raised += GetAllItemsFromContainer;
    }

    protected override void Subscribe()
    {
        // The base method first calls Unsubscribe, which is overridden here and removes the
        // container's listeners as well. They are therefore added after it; added before, they
        // would be lost at once.
        base.Subscribe();
        currentContainer?.AddOnAddListener(UpdateContainerItems);
        currentContainer?.AddOnRemoveListener(UpdateContainerItems);
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        currentContainer?.RemoveOnAddListener(UpdateContainerItems);
        currentContainer?.RemoveOnRemoveListener(UpdateContainerItems);
    }

    /// <summary>Carries the item's uuid.</summary>
    public class ContainerEvent : Notification<int>;

    public class ContainerTakeAllEvent : Notification;
}
