namespace Kiln.Inventory;

public partial class InventoryManager
{
    public virtual string GetUniqueName() => "inventory";

    public virtual Type GetSaveDataType() => typeof(InventorySaveData);

    public virtual object? GetSaveData()
    {
        if (!Settings.saveInventory) return new InventorySaveData();
        return new InventorySaveData
        {
            playerItemsUUIDS = [.. playerInventory.items.Keys],
            playerItemsStack = [.. playerInventory.items.Values],
            playerCurrencyAmount = playerInventory.currencyAmount,
        };
    }

    public virtual void ResetData() => playerInventory = new PlayerInventory();

    public virtual void OnLoad(object? record)
    {
        playerInventory = new PlayerInventory();
        if (record is not InventorySaveData saved || !Settings.saveInventory) return;
        SetCurrency(saved.playerCurrencyAmount);
        foreach ((int uuid, int amount) in saved.playerItemsUUIDS.Zip(saved.playerItemsStack))
            if (amount > 0) playerInventory.items.TryAdd(uuid, amount);

        // A listener of the currency may have weighed the inventory while it was still empty.
        playerInventory.weightDirty = true;
    }

    /// <summary>The next access makes a new manager, which receives the new profile's record.</summary>
    protected virtual void OnChangeProfile(int prevProfile, int nextProfile)
    {
        SaveLoadManager.Instance.eventOnChangeProfile -= OnChangeProfile;
        SceneObject.DestroyImmediate();
    }

    /// <summary>The two arrays are parallel.</summary>
    [Serializable]
    public class InventorySaveData
    {
        public int[] playerItemsUUIDS = [];
        public int[] playerItemsStack = [];
        public int playerCurrencyAmount;
    }
}
