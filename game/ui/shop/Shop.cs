using Kiln.Inventory;

/// <summary>Sells weapons and vehicles, for currency or for an advert.</summary>
public class Shop : Component
{
    /// <summary>Shows one fixed price, and leaves the buy buttons as they are authored.</summary>
    public bool isRandomBuy;

    public int randomBuyPrice = 300;
    public ShopItemUI ItemUIPrefab = null!;

    /// <summary>The container of the entries.</summary>
    public Transform ItemListUI = null!;

    public Label priceUI = null!;
    public Button? buyButton;
    public Button? buyWithAdButton;

    /// <summary>In the order of display.</summary>
    public List<ItemHolder> catalog = [];

    [RunTime]
    public List<ShopItemUI> shopItems = [];

    [RunTime]
    public ShopItemUI? selectedItemUI;

    /// <summary>The selected item, unless the player owns it already.</summary>
    Item? Offer => selectedItemUI.OrNull()?.Item is { } item && !InventoryWrapper.hasItem(item) ? item : null;

    public void Init()
    {
        if (isRandomBuy) priceUI.text = $"{randomBuyPrice}";
        foreach (ItemHolder holder in catalog)
        {
            ShopItemUI entry = ItemUIPrefab.Copy(ItemListUI);
            entry.Init(holder);
            entry.parent = this;
            shopItems.Add(entry);
        }
        selectedItemUI = shopItems.FindLast(entry => InventoryWrapper.equiped(entry.Item)) ?? selectedItemUI;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (!isRandomBuy && selectedItemUI.Exists()) ShowOffer(Offer);
        foreach (ShopItemUI entry in shopItems) entry.RefreshUI(selected: entry == selectedItemUI);
        KeepFocusOnSelection();
    }

    public void SelectItem(ShopItemUI itemUI)
    {
        selectedItemUI = itemUI;
        RefreshUI();
    }

    public void Buy()
    {
        if (Offer is not { } item || !CanAfford(item)) return;
        InventoryManager.Instance.AddItemToInventory(item.uuid, 1);
        InventoryManager.Instance.AddCurrency(-item.price);
        Equip(item);
    }

    public void BuyWithAd()
    {
        if (Offer is { } item) UnlockByAdvert(item).Forget(this);
    }

    // Random-buy mode has a price to show and nothing to sell.
    public void BuyRandom() { }

    /// <summary>Equips an owned item, and saves that together with whatever it cost.</summary>
    public void Equip(Item item)
    {
        InventoryWrapper.equipItem(item);
        Corvane.Instance.Save();
        RefreshUI();
    }

    protected override void WhenEnabled() => RefreshUI();

    protected override void FirstFrame()
    {
        ItemListUI.DestroyChildren();
        Init();
    }

    /// <summary>
    /// Where the keyboard's focus lands when it has nowhere else to be, as when the shop opens or a bought item's buy
    /// button goes: on the selected entry, so that no other entry looks chosen beside it.
    /// </summary>
    void KeepFocusOnSelection()
    {
        if (selectedItemUI.Exists() && Get<View>() is { } view) view.firstSelected = selectedItemUI.SceneObject;
    }

    static bool CanAfford(Item item) => InventoryManager.Instance.GetCurrency() >= item.price;

    void ShowOffer(Item? offer)
    {
        buyButton?.SceneObject.SetActive(offer != null);
        buyWithAdButton?.SceneObject.SetActive(offer != null);
        if (offer == null) return;
        buyButton?.interactable = CanAfford(offer);
        priceUI.text = $"{offer.price}";
    }

    async Task UnlockByAdvert(Item item)
    {
        if (!await AdManager.instance.runShopItemAd())
        {
            Log.Info("BuyWithAd() Ad failed");
            return;
        }
        InventoryManager.Instance.AddItemToInventory(item.uuid, 1);
        Equip(item);
    }
}
