namespace Kiln.Inventory;

/// <summary>Drops, each as likely as its share of the total weight.</summary>
public partial class LootTable : Asset
{
    /// <summary>The weight of dropping nothing.</summary>
    public int noDropWeight;

    public Loot[] loot = [];

    /// <summary>Raised by every roll of any table that drops something.</summary>
    public static EventLoot EVENT_LOOT => field ??= new EventLoot();

    public class EventLoot : Notification<LootResult>;

    public class Loot(ItemHolder? item, int amount, int weight)
    {
        public ItemHolder item = item ?? new ItemHolder();
        public int amount = amount;
        public int weight = weight;

        public Loot() : this(null, 1, 1) { }
    }

    public class LootResult(ItemHolder? holder = null, int amount = 0)
    {
        public Item? item = holder?.item;
        public int amount = amount;
    }
}
