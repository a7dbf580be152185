namespace Kiln.Inventory;

/// <summary>A chest: amounts of items by uuid, with no limit of stack or weight.</summary>
public partial class Container : GlobalID, IGameSave
{
    public List<InitData> initItems = [];
    public bool saveContainer = true;

    /// <summary>A window to use in place of the settings' one.</summary>
    public SceneObject? containerUI;

    Data? data;

    public delegate void EventAdd(int uuid, int amount);

    public delegate void EventRmv(int uuid, int amount);

    event EventAdd? eventAdd;

    event EventRmv? eventRmv;

    // Another object's start-up list may reach the container before its own first frame.
    ItemsContainer Items => (data ?? Begin()).items;

    public void AddItem(int uuid, int amount = 1)
    {
        if (amount <= 0) return;
        Store(uuid, amount);
        eventAdd?.Invoke(uuid, amount);
    }

    /// <summary>Takes no more than there is.</summary>
    public void RemoveItem(int uuid, int amount = 1)
    {
        if (amount <= 0 || !Items.TryGetValue(uuid, out ItemData? entry)) return;
        amount = int.Min(amount, entry.amount);
        entry.amount -= amount;
        if (entry.amount <= 0) Items.Remove(uuid);
        eventRmv?.Invoke(uuid, amount);
    }

    /// <summary>A new list of the live entries.</summary>
    public List<ItemData> GetItems() => [.. Items.Values];

    public int GetAmount(int uuid) => Items.TryGetValue(uuid, out ItemData? entry) ? entry.amount : 0;

    public void AddOnAddListener(EventAdd callback) => eventAdd += callback;

    public void RemoveOnAddListener(EventAdd callback) => eventAdd -= callback;

    public void AddOnRemoveListener(EventRmv callback) => eventRmv += callback;

    public void RemoveOnRemoveListener(EventRmv callback) => eventRmv -= callback;

    /// <summary>Moves units to the player's inventory. What does not fit there stays.</summary>
    /// <returns>The units moved.</returns>
    internal int GiveToPlayer(int uuid, int amount)
    {
        int moved = InventoryManager.Instance.AddItemToInventory(uuid, int.Min(amount, GetAmount(uuid)));
        RemoveItem(uuid, moved);
        return moved;
    }

    internal void GiveAllToPlayer()
    {
        foreach (ItemData entry in GetItems())
            if (InventoryManager.Instance.itemsCatalogue.ContainsKey(entry.uuid))
                GiveToPlayer(entry.uuid, entry.amount);
    }

    /// <returns>The units moved.</returns>
    internal int TakeFromPlayer(int uuid, int amount)
    {
        int moved = InventoryManager.Instance.SubstractItemFromInventory(uuid, amount);
        AddItem(uuid, moved);
        return moved;
    }

    void Store(int uuid, int amount)
    {
        if (!Items.TryGetValue(uuid, out ItemData? entry)) Items[uuid] = entry = new ItemData { uuid = uuid };
        entry.amount = int.CreateSaturating((long)entry.amount + amount);
    }

    public class InitData
    {
        public ItemHolder item = new();
        public int amount;
    }
}
