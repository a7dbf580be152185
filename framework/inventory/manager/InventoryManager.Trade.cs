namespace Kiln.Inventory;

public partial class InventoryManager
{
    /// <summary>
    /// The player must afford them all, and pays for those that fit. Without a merchant the price is the full one.
    /// </summary>
    /// <returns>Whether at least one unit was bought.</returns>
    public virtual bool BuyItem(int uuid, int amount, Merchant? merchant = null) =>
        BuyUnits(uuid, amount, merchant) > 0;

    public virtual bool SellItem(int uuid, int amount, Merchant? merchant = null)
    {
        if (FindItem(uuid) is not { } item || amount <= 0 || Owned(uuid) < amount) return false;
        SubstractItemFromInventory(uuid, amount);
        AddCurrency(int.CreateSaturating(SalePrice(item, amount, merchant)));
        return true;
    }

    internal static long PurchasePrice(Item item, int amount, Merchant? merchant) =>
        Price(item, amount, merchant?.purchasePercent);

    internal static long SalePrice(Item item, int amount, Merchant? merchant) =>
        Price(item, amount, merchant?.sellPercent);

    /// <returns>The units bought.</returns>
    internal int BuyUnits(int uuid, int amount, Merchant? merchant)
    {
        if (FindItem(uuid) is not { } item || amount <= 0 || GetCurrency() < PurchasePrice(item, amount, merchant))
            return 0;
        int added = AddItemToInventory(uuid, amount);
        if (added > 0) SubstractCurrency((int)PurchasePrice(item, added, merchant));
        return added;
    }

    static long Price(Item item, int amount, NumberProperty? factor) =>
        factor == null
            ? (long)amount * item.price
            : (long)MathF.Floor((long)amount * item.price * factor.GetValue(Player));
}
