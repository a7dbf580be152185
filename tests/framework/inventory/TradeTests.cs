/*
 * Tests trade and the movement of items between player, merchant, chest, recipes and loot tables.
 * The tests start from the Market sample and adjust prices, stock or coins to reach an edge. The
 * last one plays random sequences of moves and checks after each move that no item was made or
 * lost. PlayOut holds those invariants and Make turns a generated move into a call.
 */
using CsCheck;
using Kiln.Core;
using Kiln.Inventory;
using Kiln.Variables;
using static Kiln.Tests.Market;

namespace Kiln.Tests;

public class TradeTests
{
    /// <summary>
    /// A flask costs 10, so three at 1.25 come to 37.5, which is rounded down to 37. The total is
    /// rounded, not the unit price: 12 each would cost 36, yet 36 coins are refused. The last row's
    /// total goes beyond the int range and must not wrap into a price the player can pay.
    /// </summary>
    [Theory]
    [InlineData(37, 3, 3, 0)]
    [InlineData(36, 3, 0, 36)]
    [InlineData(100, 0, 0, 100)]
    [InlineData(100, -2, 0, 100)]
    [InlineData(int.MaxValue, 300_000_000, 0, int.MaxValue)]
    public void BuyingRoundsDownAndRefusesNonsense(int coins, int amount, int bought, int coinsLeft)
    {
        using TestWorld world = Open();
        Pedlar.purchasePercent = new NumberProperty(1.25f);
        Bag.SetCurrency(coins);
        Assert.Equal(bought > 0, MerchantManager.Instance.BuyFromMerchant(Pedlar, ItemOf(Flask), amount));
        Assert.Equal((bought, coinsLeft), (Owned(Flask), Bag.GetCurrency()));
        Assert.Equal(int.MaxValue - bought, MerchantManager.Instance.GetMerchantAmount(Pedlar, ItemOf(Flask)));
    }

    /// <summary>
    /// Two herbs at 7 bring 14 without a merchant. The pedlar's 11 is odd, so the rounding applies
    /// to the total and not to each unit. Asking for three while owning two sells nothing, not two.
    /// </summary>
    [Theory]
    [InlineData(2, true, 11)]
    [InlineData(2, false, 14)]
    [InlineData(3, false, 0)]
    [InlineData(0, false, 0)]
    [InlineData(-1, false, 0)]
    public void SellingNeedsTheUnits(int amount, bool toMerchant, int earned)
    {
        using TestWorld world = Open();
        ItemOf(Herb).price = 7;
        Bag.AddItemToInventory(Herb, 2);
        Assert.Equal(earned > 0, Bag.SellItem(Herb, amount, toMerchant ? Pedlar : null));
        Assert.Equal((120 + earned, earned > 0 ? 0 : 2), (Bag.GetCurrency(), Owned(Herb)));
    }

    [Fact]
    public void StockFallsByWhatWasReallyBoughtAndIsSaved()
    {
        using TestWorld world = Open();
        MerchantManager merchants = MerchantManager.Instance;
        Bag.AddItemToInventory(Sword, 2);
        // Two are asked for, but the player ends with three swords, so only one was bought. The
        // stock must fall by that one, and the call still counts as a success.
        Assert.True(merchants.BuyFromMerchant(Pedlar, ItemOf(Sword), 2));
        Assert.False(merchants.BuyFromMerchant(Pedlar, ItemOf(Shield), 1));
        Assert.Equal((3, 60), (Owned(Sword), Bag.GetCurrency()));
        Assert.Equal(
            """{"warehouses":[{"merchantID":"pedlar","itemID":"1","remainingAmount":1},"""
                + """{"merchantID":"pedlar","itemID":"2","remainingAmount":-1}]}""",
            Json.Write(merchants.GetSaveData()!));

        SaveLoadManager.Instance.Save(0);
        // Clears the stock in memory, so the amount checked below can only come from the save.
        merchants.ResetData();
        SaveLoadManager.Instance.Load(0);
        Assert.Equal(1, merchants.GetMerchantAmount(Pedlar, ItemOf(Sword)));
    }

    /// <summary>
    /// The recipe needs 2 herbs as its first item and 1 as its second. If both are used up, three
    /// are required. If nothing is removed, the same two herbs may satisfy both sides.
    /// </summary>
    [Theory]
    [InlineData(true, 2, false, 2)]
    [InlineData(true, 3, true, 0)]
    [InlineData(false, 2, true, 2)]
    public void ARecipeThatUsesUpOneItemTwiceNeedsTheSum(bool removes, int owned, bool crafts, int left)
    {
        using TestWorld world = Open();
        var herb = new ItemHolder { item = ItemOf(Herb) };
        Bag.recipes[new Recipe.Key(Herb, Herb)] =
            new Recipe { itemToCombineA = herb, amountA = 2, itemToCombineB = herb, removeItemsOnCraft = removes };
        Bag.AddItemToInventory(Herb, owned);
        Assert.Equal((crafts, left), (Bag.UseRecipe(Herb, Herb), Owned(Herb)));
    }

    [Fact]
    public void LootFallsByWeightAndOnlyRealDropsAreAnnounced()
    {
        using TestWorld world = Open();
        world.Find("Bush").DestroyImmediate();
        // The weights add up to 4 and the herb has 2 of them, so about 1000 of 2000 rolls drop
        // one. The gem has no weight and must not appear. The entry without an item counts in the
        // draw but, like the no-drop share, must not be announced.
        var table = new LootTable { noDropWeight = 1, loot = [Loot(Herb, 2), Loot(Gem, 0), new(null, 1, 1)] };
        int announced = 0;
        LootTable.AddListener(_ => announced++);

        Item[] drops = [.. Enumerable.Range(0, 2000).Select(_ => table.Get().item).OfType<Item>()];
        Assert.InRange(drops.Length, 900, 1100);
        Assert.Equal((drops.Length, Herb), (announced, drops.Distinct().Single().uuid));
        Assert.Null(new LootTable { loot = [Loot(Gem, 0)] }.Get().item);

        static LootTable.Loot Loot(int uuid, int weight) => new(new ItemHolder { item = ItemOf(uuid) }, 1, weight);
    }

    [Fact]
    public void AContainerGivesWhatFitsAndKeepsWhatTheCatalogueHasLost()
    {
        using TestWorld world = Open();
        // With the two gems already there the chest holds 120. The player's stack takes 99 and 21
        // stay behind, together with the unknown item 77.
        Chest.AddItem(Gem, 118);
        Chest.AddItem(77, 4);
        Chest.GiveAllToPlayer();
        Assert.Equal(99, Owned(Gem));
        Assert.Equal(
            """{"items":{"keys":[3,77],"values":[{"uuid":3,"amount":21},{"uuid":77,"amount":4}]}}""",
            Json.Write(Chest.GetSaveData()!));

        List<int> removed = [];
        Chest.AddOnRemoveListener((_, amount) => removed.Add(amount));
        // Removing zero units or an item that is not in the chest must stay silent. Asking for 50
        // gems reports the 21 really removed.
        foreach ((int uuid, int amount) in new[] { (Gem, 0), (Sword, 1), (Gem, 50) }) Chest.RemoveItem(uuid, amount);
        Assert.Equal([21], removed);
    }

    /// <summary>
    /// Amounts from -1 to 6 include invalid and zero requests. The sequences run on one thread
    /// because the bag and the chest are reached through static members that parallel worlds would
    /// share.
    /// </summary>
    [Fact]
    public void NoOrderOfMovesSavesAndLoadsMakesOrLosesAUnit() =>
        Gen.Select(Gen.Enum<Move>(), Gen.Int[Sword, Tonic], Gen.Int[-1, 6]).Array[1, 40]
            .Sample(PlayOut, iter: 60, threads: 1);

    static void PlayOut((Move Move, int Uuid, int Amount)[] moves)
    {
        using TestWorld world = Open();
        SceneObject player = world.Find("Player");
        // More than the stack and the weight limit allow, so that some moves are refused.
        Chest.AddItem(Sword, 5);
        Chest.AddItem(Shield, 4);
        Chest.AddItem(Flask, 50);
        // Taken after the chest is stocked and before the first move. Saves happen later, so
        // loading one brings back a state with the same totals.
        int[] totals = Totals();
        foreach ((Move move, int uuid, int amount) in moves)
        {
            Make(move, uuid, amount, player, world);
            Assert.Equal(totals, Totals());
            // However the units moved, the player may not wear more of an item than is left in the
            // bag.
            Assert.All(Bag.itemsCatalogue.Keys, id => Assert.InRange(Bag.HasEquiped(player, id), 0, Owned(id)));
        }

        static int[] Totals() => [.. Bag.itemsCatalogue.Keys.Select(id => Owned(id) + Chest.GetAmount(id))];
    }

    /// <summary>
    /// Results are ignored on purpose, as a refused move is valid as long as the totals hold. Items
    /// are equipped in slot uuid - 1, so the sword goes to slot 0. A load gets two frames to finish
    /// before the totals are compared.
    /// </summary>
    static void Make(Move move, int uuid, int amount, SceneObject player, TestWorld world)
    {
        switch (move)
        {
            case Move.Take: Chest.GiveToPlayer(uuid, amount); break;
            case Move.TakeAll: Chest.GiveAllToPlayer(); break;
            case Move.Store: Chest.TakeFromPlayer(uuid, amount); break;
            case Move.StoreAll: player.GetOrAdd<ActionContainerDump>().InstantExecute(Chest.SceneObject, [], 0); break;
            case Move.Equip: Bag.Equip(player, uuid, uuid - 1); break;
            case Move.Unequip: Bag.Unequip(player, uuid); break;
            case Move.Save: SaveLoadManager.Instance.Save(0); break;
            case Move.Load:
                SaveLoadManager.Instance.LoadLast();
                world.Step(2);
                break;
        }
    }

    enum Move { Take, TakeAll, Store, StoreAll, Equip, Unequip, Save, Load }
}
