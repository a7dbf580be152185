namespace Kiln.Inventory;

/// <summary>Drops, each as likely as its share of the total weight.</summary>
public class LootTable : Asset
{
    /// <summary>The weight of dropping nothing.</summary>
    public int noDropWeight;

    public Loot[] loot = [];

    /// <summary>Raised by every roll of any table that drops something.</summary>
    public static EventLoot EVENT_LOOT => field ??= new EventLoot();

    public static void AddListener(Action<LootResult> callback) => EVENT_LOOT.Raised += callback;

    public static void RemoveListener(Action<LootResult> callback) => EVENT_LOOT.Raised -= callback;

    /// <returns>The drop, or a result with no item.</returns>
    public LootResult Get()
    {
        if (Roll() is not { item.item: not null, amount: > 0 } hit) return new LootResult();
        var result = new LootResult(hit.item, hit.amount);
        EVENT_LOOT.Raise(result);
        return result;
    }

    Loot? Roll()
    {
        Loot[] candidates = [.. loot.Prepend(new Loot(null, 0, noDropWeight)).Where(entry => entry.weight > 0)];
        int draw = Dice.Range(0, candidates.Sum(entry => entry.weight));
        return candidates.FirstOrDefault(entry => (draw -= entry.weight) < 0);
    }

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
