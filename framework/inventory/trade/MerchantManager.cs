/*
 * Keeps a running stock count for each pair of merchant and item, in one dictionary that goes into
 * the save. Queries and purchases both go through StockOf, which returns the recorded count or, at
 * the first question, makes a record from the merchant's warehouse. A purchase checks that count,
 * has InventoryManager carry out the trade, then lowers the count.
 */
namespace Kiln.Inventory;

/// <summary>What each merchant has left of each item that has been asked about.</summary>
public class MerchantManager : Singleton<MerchantManager>, IGameSave
{
    const int NotSold = -1;

    OrderedDictionary<string, MerchantData> wares = [];

    /// <returns>
    /// The largest int, less what was bought, for an unlimited ware; -1 for an item that is not on sale.
    /// </returns>
    public int GetMerchantAmount(Merchant merchant, Item item) => StockOf(merchant, item).remainingAmount;

    public bool BuyFromMerchant(Merchant merchant, Item item, int buyAmount)
    {
        if (GetMerchantAmount(merchant, item) < buyAmount) return false;
        // The stock falls by what BuyUnits reports, not by what was asked: from 5, with 3 asked
        // and 2 bought, 3 remain.
        int bought = InventoryManager.Instance.BuyUnits(item.uuid, buyAmount, merchant);
        StockOf(merchant, item).remainingAmount -= bought;
        return bought > 0;
    }

    /// <summary>The merchant's stock does not grow by it.</summary>
    public bool SellToMerchant(Merchant merchant, Item item, int sellAmount) =>
        InventoryManager.Instance.SellItem(item.uuid, sellAmount, merchant);

    public virtual string GetUniqueName() => "merchant";

    public virtual Type GetSaveDataType() => typeof(MerchantSaveData);

    public virtual object? GetSaveData() => new MerchantSaveData { warehouses = [.. wares.Values] };

    public virtual void ResetData() => wares = [];

    /// <summary>
    /// A null record, or one of another type, leaves the dictionary empty, so counts start again
    /// from the warehouses. Of two entries with the same key, the first is kept.
    /// </summary>
    public virtual void OnLoad(object? record)
    {
        wares = [];
        foreach (MerchantData stock in (record as MerchantSaveData)?.warehouses ?? [])
            wares.TryAdd(MerchantData.GetKey(stock.merchantID, stock.itemID), stock);
    }

    protected override void OnCreate() => SaveLoadManager.Instance.Initialize(this);

    /// <summary>
    /// The first matching ware whose amount is not -1 decides: a limit of 5 gives 5, no limit gives
    /// int.MaxValue, and no match gives -1.
    /// </summary>
    static int InitialStock(Merchant merchant, Item item) => merchant.warehouse.wares
        .Where(ware => ware.item.item?.uuid == item.uuid)
        .Select(ware => ware.limitAmount ? ware.maxAmount : int.MaxValue)
        .FirstOrDefault(amount => amount != NotSold, NotSold);

    MerchantData StockOf(Merchant merchant, Item item)
    {
        string itemID = FormattableString.Invariant($"{item.uuid}");
        string key = MerchantData.GetKey(merchant.uuid, itemID);
        return wares.GetValueOrDefault(key)
            ?? (wares[key] = new MerchantData(merchant.uuid, itemID, InitialStock(merchant, item)));
    }

    [Serializable]
    public class MerchantData(string merchantID, string itemID, int remainingAmount)
    {
        public string merchantID = merchantID;
        public string itemID = itemID;
        public int remainingAmount = remainingAmount;

        public MerchantData() : this("", "", 0) { }

        public static string GetKey(string merchantID, string itemID) => $"{merchantID}:{itemID}";
    }

    [Serializable]
    public class MerchantSaveData
    {
        public List<MerchantData> warehouses = [];
    }
}
