namespace Kiln.Inventory;

/// <summary>One of the player's slots: drop an item on it to equip, click it to unequip.</summary>
public class EquipSlotUI : InventoryWidget
{
    [InventorySingleItemType]
    public int itemType = 1;

    public Panel? equipmentImage;
    public Label? equipmentText;
    public Panel? frameImage;

    /// <summary>The frame's sprite while the slot is empty.</summary>
    public Sprite? onUnequipped;

    public Sprite? onEquipped;

    Item? Worn => InventoryManager.Instance.GetEquip(InventoryManager.Player, itemType);

    public void UpdateUI()
    {
        Item? worn = Worn;
        frameImage?.sprite = worn == null ? onUnequipped : onEquipped;
        equipmentImage?.OverrideSprite = worn?.sprite;
        equipmentText?.text = worn?.itemName.GetText() ?? "";
    }

    public void OnClick()
    {
        if (Worn is { } worn) InventoryManager.Instance.Unequip(InventoryManager.Player, worn.uuid);
    }

    public void OnDrop(Item? item)
    {
        if (item != null) InventoryManager.Instance.Equip(InventoryManager.Player, item.uuid, itemType);
    }

    public void OnEquip(SceneObject target, int itemID) => UpdateUI();

    protected override void Refresh() => UpdateUI();

    protected override void Subscribe(InventoryManager manager)
    {
        manager.eventOnEquip += OnEquip;
        manager.eventOnUnequip += OnEquip;
    }

    protected override void Unsubscribe(InventoryManager manager)
    {
        manager.eventOnEquip -= OnEquip;
        manager.eventOnUnequip -= OnEquip;
    }

    /// <summary>The slot's own spelling of the flag set when the application quits.</summary>
    protected bool isExittingApplication => isExitingApplication;

    protected override void FirstFrame() => SetupEvents(Gesture.Click, _ => OnClick());
}
