using Kiln.Inventory;

/// <summary>The "Reward" popup, by the meaning of its slots.</summary>
readonly struct RewardPopup(Popup popup)
{
    public Button Claim => popup.buttons[0];

    public Button Close => popup.buttons[1];

    /// <param name="whenClaimed">Without one, there is no claim button.</param>
    public static void Show(Item item, Action<RewardPopup>? whenClaimed = null)
    {
        Popup popup = Popup.Get("Reward");
        popup.pictures[0].sprite = item.sprite;
        popup.SetLabels(item.itemName.content);

        var reward = new RewardPopup(popup);
        if (whenClaimed != null) reward.Claim.onClick.Raised += () => whenClaimed(reward);
        reward.Claim.SceneObject.SetActive(whenClaimed != null);
        popup.Show();
    }
}
