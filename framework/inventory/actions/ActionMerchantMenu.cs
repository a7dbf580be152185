/*
 * Opens a merchant's window or closes the open one. Closing needs no merchant, and opening without
 * one does nothing.
 */
namespace Kiln.Inventory;

public class ActionMerchantMenu : InstantAction
{
    public enum ACTION_TYPE { Open, Close }

    public ACTION_TYPE actionType;

    [Shorthand]
    public Merchant? merchant;

    protected override void Run(SceneObject? invoker)
    {
        if (actionType == ACTION_TYPE.Close) MerchantUIManager.CloseMerchant();
        else if (merchant != null) MerchantUIManager.OpenMerchant(merchant);
    }
}
