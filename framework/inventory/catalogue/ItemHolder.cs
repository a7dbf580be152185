namespace Kiln.Inventory;

/// <summary>A reference to an item, written in content as the item's path.</summary>
public class ItemHolder
{
    [Shorthand]
    public Item? item;

    public override string ToString() => item?.itemName.content ?? "(none)";
}
