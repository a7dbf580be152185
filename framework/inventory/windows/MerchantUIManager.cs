/*
 * Runs the merchant window, with a list of wares and a list of what the player can sell.
 * OpenMerchant creates the window from the merchant's own prefab, or else from the one in the
 * settings, and Open fills both lists. A click on a row trades through MerchantManager, and the
 * row then raises one of the four events here with the item's uuid.
 */
namespace Kiln.Inventory;

/// <summary>Buys and sells one unit a click.</summary>
public class MerchantUIManager() : ExchangeWindow<MerchantUIManager>(TIME_LAYER, "Unable to find merchantRoot")
{
    const int TIME_LAYER = 201;
    const string DEFAULT_UI_PATH = "Kiln/Inventory/MerchantUI";

    readonly Dictionary<int, MerchantUIItemSeller> merchantItems = [];
    readonly Dictionary<int, MerchantUIItemPlayer> playerItems = [];

    public Scroller? scrollMerchant;
    public Label? textTitle;
    public Label? textDescription;
    public SceneObject? itemUIPrefabSeller;
    public MerchantEvent onBuy = new(), onCantBuy = new(), onSell = new(), onCantSell = new();

    public Merchant? currentMerchant { get; private set; }

    public Animator? merchantAnimator => animator;

    /// <summary>What is shown and hidden: the first child.</summary>
    public SceneObject? merchantRoot => root;

    public static bool IsMerchantOpen() => IsInstanceOpen;

    public static void OpenMerchant(Merchant merchant) =>
        Create(settings => merchant.merchantUI ?? settings.merchantUIPrefab, DEFAULT_UI_PATH)?.Open(merchant);

    public static void CloseMerchant() => Instance?.Close();

    public void Open(Merchant merchant)
    {
        // Set before any row is built, because rows read the merchant from here and draw nothing
        // while it is null.
        currentMerchant = merchant;
        if (!Show()) return;
        BuildSellerItemsUI(merchant);
        UpdatePlayerItems();
        textTitle?.text = merchant.title;
        textDescription?.text = merchant.description;
        Subscribe();
    }

    public void BuildSellerItemsUI(Merchant merchant)
    {
        merchantItems.Clear();
        if (scrollMerchant?.content?.Transform is not { } list || itemUIPrefabSeller == null) return;
        // Looped over a copy, as destroying a child may alter the list being walked.
        foreach (Transform child in list.Children.ToArray()) child.SceneObject.Destroy();
        foreach (Merchant.Ware ware in merchant.warehouse.wares)
        {
            // The uuid is the key, so a ware without an item is skipped and a repeated item keeps
            // its first row: uuids 4, 7, 4 give two rows.
            if (ware.item.item is not { } item || merchantItems.ContainsKey(item.uuid)) continue;
            merchantItems[item.uuid] = itemUIPrefabSeller.Copy(list).Require<MerchantUIItemSeller>();
            merchantItems[item.uuid].Setup(this, ware);
        }
    }

    /// <summary>
    /// Ware rows are only redrawn, while the player's rows are matched anew, since a trade can
    /// bring in or use up an item.
    /// </summary>
    public override void UpdateItems()
    {
        foreach (MerchantUIItemSeller row in merchantItems.Values) row.UpdateUI();
        UpdatePlayerItems();
    }

    /// <summary>
    /// Each row is set up again, new or not, which also refreshes its price and amount.
    /// </summary>
    public override void UpdatePlayerItems() => ItemRows.Match(
        playerItems,
        InventoryManager.Instance.OwnedItems(playerTypes).Where(item => item.canBeSold),
        itemUIPrefabPlayer,
        scrollPlayer?.content?.Transform,
        (row, item, _) => row.Setup(this, item));

    protected override void Announce(bool open) => InventoryManager.Instance.AnnounceMerchantUI(open);

    /// <summary>Carries the item's uuid.</summary>
    public class MerchantEvent : Notification<int>;
}
