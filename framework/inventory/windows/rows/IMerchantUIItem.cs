/*
 * Gives merchant rows a price label and the window, through which subclasses reach the current
 * merchant and raise their events.
 */
namespace Kiln.Inventory;

/// <summary>A row of the merchant window.</summary>
public abstract class IMerchantUIItem : ItemDisplay
{
    public Label? textPrice;

    public MerchantUIManager? merchantUIManager { get; private set; }

    public virtual void Setup(MerchantUIManager manager, params object[] parameters) => merchantUIManager = manager;

    public abstract void UpdateUI();

    public abstract void OnClickButton();
}
