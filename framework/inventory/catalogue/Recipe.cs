namespace Kiln.Inventory;

/// <summary>Two items that combine. The action list hands out the result.</summary>
public class Recipe : Asset
{
    [Required]
    public ItemHolder itemToCombineA = new();
    public int amountA = 1;

    [Required]
    public ItemHolder itemToCombineB = new();
    public int amountB = 1;

    public bool removeItemsOnCraft = true;
    public IActionsList? actionsList;

    /// <summary>A pair of uuids whose order does not matter.</summary>
    public readonly record struct Key(int item1, int item2)
    {
        public bool Equals(Key other) =>
            (item1, item2) == (other.item1, other.item2) || (item1, item2) == (other.item2, other.item1);

        public override int GetHashCode() => item1 ^ item2;

        public override string ToString() => $"{item1} and {item2}";
    }
}
