/*
 * Shows a ware with its price, stock and limit, and buys one unit per click through
 * MerchantManager. Setup expects the ware as its first parameter, and UpdateUI works out stock,
 * price and affordability afresh each time.
 */
namespace Kiln.Inventory;

/// <summary>A ware; a click buys one.</summary>
public class MerchantUIItemSeller : IMerchantUIItem
{
    /// <summary>Switched off while the ware is sold out or too dear.</summary>
    public ControlGroup? canvasGroup;

    /// <summary>Shown for a limited ware.</summary>
    public SceneObject? wrapAmount;

    public Label? textCurrentAmount;
    public Label? textMaxAmount;

    public Merchant.Ware? ware { get; private set; }

    public override void Setup(MerchantUIManager manager, params object[] parameters)
    {
        base.Setup(manager, parameters);
        ware = (Merchant.Ware)parameters[0];
        UpdateUI();
    }

    public override void UpdateUI()
    {
        if (ware?.item.item is not { } item || merchantUIManager?.currentMerchant is not { } merchant) return;
        int stock = MerchantManager.Instance.GetMerchantAmount(merchant, item);
        long price = InventoryManager.PurchasePrice(item, 1, merchant);

        Describe(item);
        textPrice?.text = price.ToString();
        wrapAmount?.SetActive(ware.limitAmount);
        textCurrentAmount?.text = stock.ToString();
        textMaxAmount?.text = ware.maxAmount.ToString();
        // Exactly enough currency will do, and stock matters for limited wares alone: at price 50
        // with 50 in hand, a limited ware with stock 0 is off and an unlimited one is on.
        canvasGroup?.interactable =
            InventoryManager.Instance.GetCurrency() >= price && (!ware.limitAmount || stock > 0);
    }

    public override void OnClickButton()
    {
        if (ware?.item.item is not { } item || merchantUIManager?.currentMerchant is not { } merchant) return;
        bool bought = MerchantManager.Instance.BuyFromMerchant(merchant, item, 1);
        // Done after a refused purchase too, and before the event, so that listeners find the row
        // redrawn.
        UpdateUI();
        (bought ? merchantUIManager.onBuy : merchantUIManager.onCantBuy).Raise(item.uuid);
    }
}
