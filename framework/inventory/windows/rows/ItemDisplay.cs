namespace Kiln.Inventory;

/// <summary>A row or a widget that shows an item. Every part of the display is optional.</summary>
public abstract class ItemDisplay : Component
{
    public Panel? image;
    public Label? textName;
    public Label? textDescription;

    protected void Describe(Item item)
    {
        if (item.sprite != null) image?.sprite = item.sprite;
        textName?.text = item.itemName.GetText();
        textDescription?.text = item.itemDescription.GetText();
    }

    /// <summary>A single unit goes without its number.</summary>
    protected static void ShowAmount(int amount, SceneObject? wrap, Label? label)
    {
        wrap?.SetActive(amount != 1);
        label?.text = amount.ToString();
    }
}
