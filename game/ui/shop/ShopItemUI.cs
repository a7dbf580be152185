using Kiln.Inventory;

/// <summary>One entry of the shop. A click selects it, and equips its item if the player owns it.</summary>
public class ShopItemUI : Component
{
    [RunTime]
    public Shop parent = null!;

    public Panel image = null!;

    /// <summary>Dims an entry that the player does not own.</summary>
    public Panel shade = null!;

    public SceneObject selectedUI = null!;
    public SceneObject? equippedUI;

    [RunTime]
    public ItemHolder item = new();

    public Label? nameText;
    public Label? descriptionText;

    /// <summary>Shown while the player does not own the item.</summary>
    public Label? priceText;

    public Item Item => item.item!;

    public void Init(ItemHolder item)
    {
        ArgumentNullException.ThrowIfNull(item?.item, nameof(item));
        this.item = item;
        image.sprite = Item.sprite;
    }

    public void RefreshUI(bool selected)
    {
        bool isOwned = InventoryWrapper.hasItem(Item);
        shade.Enabled = !isOwned;
        selectedUI.SetActive(selected);
        equippedUI?.SetActive(InventoryWrapper.equiped(Item));
        nameText?.text = Item.itemName.GetText();
        descriptionText?.text = Item.itemDescription.GetText();
        priceText?.text = $"{Item.price}";
        priceText?.SceneObject.SetActive(!isOwned);
    }

    public void OnClick()
    {
        if (InventoryWrapper.hasItem(Item))
        {
            Cursor.Image = null;
            parent.Equip(Item);
        }
        parent.SelectItem(this);
    }
}
