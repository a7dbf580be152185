/*
 * Shows an item the player can sell, with the price of one unit and the amount owned. Setup
 * expects the item as its first parameter, and a click sells one unit through MerchantManager.
 */
namespace Kiln.Inventory;

/// <summary>An item of the player's; a click sells one.</summary>
public class MerchantUIItemPlayer : IMerchantUIItem
{
    /// <summary>Without it no amount is shown.</summary>
    public SceneObject? wrapAmount;

    public Label? textAmount;

    public Item? item { get; private set; }

    public override void Setup(MerchantUIManager manager, params object[] parameters)
    {
        base.Setup(manager, parameters);
        item = (Item)parameters[0];
        UpdateUI();
    }

    public override void UpdateUI()
    {
        // Without an item or a merchant the row keeps what it showed last.
        if (item == null || merchantUIManager?.currentMerchant is not { } merchant) return;
        Describe(item);
        textPrice?.text = InventoryManager.SalePrice(item, 1, merchant).ToString();
        if (wrapAmount != null)
            ShowAmount(InventoryManager.Instance.GetInventoryAmountOfItem(item.uuid), wrapAmount, textAmount);
    }

    public override void OnClickButton()
    {
        if (item == null || merchantUIManager?.currentMerchant is not { } merchant) return;
        bool sold = MerchantManager.Instance.SellToMerchant(merchant, item, 1);
        // Redraws this row only; the window's UpdatePlayerItems is what removes rows whose item is
        // no longer listed.
        UpdateUI();
        (sold ? merchantUIManager.onSell : merchantUIManager.onCantSell).Raise(item.uuid);
    }
}
