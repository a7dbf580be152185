using Kiln.Inventory;

namespace Kiln.Tests;

/// <summary>The inventory sample, and short ways to its things.</summary>
static class Market
{
    public const int Sword = 1, Shield = 2, Gem = 3, Herb = 4, Flask = 5, Tonic = 6;

    public static InventoryManager Bag => InventoryManager.Instance;

    public static Merchant Pedlar => Content.Load<Merchant>("pedlar");

    public static Container Chest => Scenes.FindComponent<Container>()!;

    /// <summary>The player has 120 coins; the chest a shield, five herbs and two gems.</summary>
    public static TestWorld Open()
    {
        var world = TestWorld.OfSample("inventory");
        world.Step(2);
        return world;
    }

    public static Item ItemOf(int uuid) => Bag.itemsCatalogue[uuid];

    public static int Owned(int uuid) => Bag.GetInventoryAmountOfItem(uuid);
}
