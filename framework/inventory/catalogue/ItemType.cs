using Kiln.Localization;

namespace Kiln.Inventory;

/// <summary>One of the 32 types. A set of them is a bit mask, in which -1 means all.</summary>
public class ItemType
{
    public const int MAX = 32;

    public string id = "";
    public LocString name = new();

    public static bool IsIn(int mask, int type) => type is >= 0 and < MAX && (mask >> type & 1) != 0;

    /// <summary>The types of a mask, in ascending order.</summary>
    public static IEnumerable<int> AllIn(int mask) => Enumerable.Range(0, MAX).Where(type => IsIn(mask, type));
}
