namespace Kiln.Inventory;

/// <summary>The one owner of the player's items and currency.</summary>
public partial class InventoryManager : Singleton<InventoryManager>, IGameSave
{
    const string UnknownItem = "Could not find item UUID in item catalogue";
    const float DefaultWeightLimit = 100;

    // Ahead of containers, equipment and merchants, which all look at what the player owns.
    const int LoadPriority = 25;

    static DatabaseInventory? INVENTORY;

    public delegate void InventoryEvent();

    public delegate void EquipmentEvent(SceneObject target, int uuid);

    public delegate void InventoryUIEvent(bool open);

    public delegate void ContainerUIEvent(bool open, SceneObject? container);

    public delegate void MerchantUIEvent(bool open);

    /// <summary>The owned amounts or someone's equipment changed.</summary>
    public event InventoryEvent? eventChangePlayerInventory;

    public event InventoryEvent? eventChangePlayerCurrency;
    public event EquipmentEvent? eventOnEquip;
    public event EquipmentEvent? eventOnUnequip;
    public event InventoryUIEvent? eventInventoryUI;
    public event ContainerUIEvent? eventContainerUI;
    public event MerchantUIEvent? eventMerchantUI;

    /// <summary>Raised by every new manager, for the listeners of the one that a change of profile took away.</summary>
    internal static event Action<InventoryManager>? Made;

    public PlayerInventory playerInventory { get; private set; } = new();

    public Dictionary<int, Item> itemsCatalogue { get; private set; } = [];

    public Dictionary<Recipe.Key, Recipe> recipes { get; private set; } = [];

    /// <summary>The object of the player hook, if there is one.</summary>
    internal static SceneObject? Player => HookPlayer.Instance?.SceneObject;

    internal static DatabaseInventory.InventorySettings Settings =>
        (INVENTORY ??= DatabaseInventory.Load()).inventorySettings;

    internal static float WeightLimit => Settings.maxInventoryWeight?.GetValue(Player) ?? DefaultWeightLimit;

    /// <returns>The units that fitted under the limits of stack and weight.</returns>
    public virtual int AddItemToInventory(int uuid, int amount = 1)
    {
        if (FindItem(uuid) is not { } item) return 0;
        float weightLimit = WeightLimit;
        int added = 0;
        for (; added < amount && HasRoomFor(item, weightLimit); added++) SetOwned(uuid, Owned(uuid) + 1);

        playerInventory.weightDirty = true;
        eventChangePlayerInventory?.Invoke();
        return added;
    }

    /// <returns>The units taken.</returns>
    public virtual int SubstractItemFromInventory(int uuid, int amount = 1)
    {
        if (FindItem(uuid) == null || !playerInventory.items.TryGetValue(uuid, out int owned)) return 0;
        int taken = int.Max(int.Min(amount, owned), 0);
        SetOwned(uuid, owned - taken);
        if (HasEquiped(Player, uuid) > Owned(uuid)) Unequip(Player, uuid);

        eventChangePlayerInventory?.Invoke();
        return taken;
    }

    /// <summary>Uses an item on a target, by default the player.</summary>
    public virtual bool ConsumeItem(int uuid, SceneObject? target = null)
    {
        if (FindItem(uuid) is not { } item) return false;
        target = target.OrNull() ?? Player;
        if (!item.onClick || item.actionsOnClick is { isExecuting: true } || Owned(uuid) <= 0) return false;
        if (item.consumeItem && SubstractItemFromInventory(uuid) == 0) return false;

        ItemActions.Run(item.actionsOnClick, at: target, invoker: target ?? SceneObject);
        return true;
    }

    public virtual int GetInventoryAmountOfItem(int uuid) => FindItem(uuid) == null ? 0 : Owned(uuid);

    /// <summary>A negative amount may take the currency below zero.</summary>
    public virtual void AddCurrency(int amount) => ChangeCurrency((long)GetCurrency() + amount);

    /// <summary>Stops at zero.</summary>
    public virtual void SubstractCurrency(int amount) => ChangeCurrency(long.Max((long)GetCurrency() - amount, 0));

    public virtual int GetCurrency() => playerInventory.currencyAmount;

    public virtual void SetCurrency(int value) => ChangeCurrency(int.Max(value, 0));

    public virtual float GetCurrentWeight()
    {
        if (!playerInventory.weightDirty) return playerInventory.weightCached;
        float weight = 0;
        foreach ((int uuid, int amount) in playerInventory.items)
            if (itemsCatalogue.TryGetValue(uuid, out Item? item)) weight += item.weight * amount;

        playerInventory.weightDirty = false;
        return playerInventory.weightCached = weight;
    }

    public virtual bool ExistsRecipe(int uuid1, int uuid2) => recipes.ContainsKey(new Recipe.Key(uuid1, uuid2));

    /// <summary>What the player owns of the types of a mask, less anything that the catalogue no longer has.</summary>
    internal List<Item> OwnedItems(int itemTypes) => [.. playerInventory.items
        .Where(entry => entry.Value > 0)
        .Select(entry => itemsCatalogue.GetValueOrDefault(entry.Key))
        .OfType<Item>()
        .Where(item => (item.itemTypes & itemTypes) != 0)];

    internal void AnnounceInventoryUI(bool open) => eventInventoryUI?.Invoke(open);

    internal void AnnounceContainerUI(bool open, SceneObject? container) => eventContainerUI?.Invoke(open, container);

    internal void AnnounceMerchantUI(bool open) => eventMerchantUI?.Invoke(open);

    protected override void OnCreate()
    {
        DatabaseInventory.InventoryCatalogue catalogue = DatabaseInventory.Load().inventoryCatalogue;
        itemsCatalogue = FirstOfEach(catalogue.items.OfType<Item>(), item => item.uuid, "uuid");
        recipes = FirstOfEach(
            catalogue.recipes.Where(recipe => DatabaseInventory.InventoryCatalogue.KeyOf(recipe) != null),
            recipe => DatabaseInventory.InventoryCatalogue.KeyOf(recipe)!.Value,
            "pair of items");

        SaveLoadManager.Instance.Initialize(this, LoadPriority);
        SaveLoadManager.Instance.eventOnChangeProfile += OnChangeProfile;
        Made?.Invoke(this);
    }

    /// <summary>
    /// A key that the catalogue repeats stays with its first entry, and the others are logged, so that the rest of the
    /// catalogue, and the saves that name it, still work.
    /// </summary>
    Dictionary<TKey, T> FirstOfEach<TKey, T>(IEnumerable<T> entries, Func<T, TKey> key, string what)
        where TKey : notnull
        where T : Asset
    {
        Dictionary<TKey, T> table = [];
        foreach (T entry in entries)
        {
            if (!table.TryAdd(key(entry), entry))
                Log.Error($"The catalogue gives the {what} {key(entry)} twice: {Named(entry)} is left out", this);
        }
        return table;
    }

    static string Named(Asset entry) => entry.ResourcePath ?? (entry.Name == "" ? "the one written later" : entry.Name);

    /// <summary>The catalogue's item, or null with the error logged.</summary>
    internal Item? FindItem(int uuid)
    {
        if (!itemsCatalogue.TryGetValue(uuid, out Item? item)) Log.Error(UnknownItem);
        return item;
    }

    int Owned(int uuid) => playerInventory.items.GetValueOrDefault(uuid);

    void SetOwned(int uuid, int amount)
    {
        if (amount > 0) playerInventory.items[uuid] = amount;
        else playerInventory.items.Remove(uuid);
        playerInventory.weightDirty = true;
    }

    bool HasRoomFor(Item item, float weightLimit)
    {
        if (Settings.limitInventoryWeight && GetCurrentWeight() + item.weight > weightLimit) return false;
        return !playerInventory.items.TryGetValue(item.uuid, out int owned) || owned < item.maxStack;
    }

    // A fortune stays at the top of the range, where it would wrap round into a debt.
    void ChangeCurrency(long amount)
    {
        playerInventory.currencyAmount = int.CreateSaturating(amount);
        eventChangePlayerCurrency?.Invoke();
    }

    public class PlayerInventory
    {
        /// <summary>The owned amount by uuid. It may hold uuids that the catalogue no longer has.</summary>
        public Dictionary<int, int> items = [];

        public int currencyAmount;
        public bool weightDirty = true;
        public float weightCached;
    }
}
