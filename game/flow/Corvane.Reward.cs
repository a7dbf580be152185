/*
 * Offers a random item that the player does not own, and adds it to the inventory and saves only
 * once the advert reports success.
 */
using Kiln.Inventory;

public partial class Corvane
{
    /// <summary>Offers one item that the player does not own yet, in return for an advert.</summary>
    public void PopupRewardItem()
    {
        Item[] offers =
            [.. popupRewardItems.Select(holder => holder.item!).Where(item => !InventoryWrapper.hasItem(item))];
        if (offers.PickAny() is not { } offer) return;
        RewardPopup.Show(offer, popup => Claim(offer, popup).Forget(this));
    }

    async Task Claim(Item item, RewardPopup popup)
    {
        // Both buttons stay off while the advert runs, so the popup can be neither claimed twice
        // nor closed midway.
        popup.Claim.interactable = popup.Close.interactable = false;
        bool earned = await AdManager2.instance.runPopupAd();
        popup.Claim.interactable = popup.Close.interactable = true;
        if (!earned) return;

        popup.Claim.SceneObject.SetActive(false);
        InventoryManager.Instance.AddItemToInventory(item.uuid, 1);
        Save();
    }
}
