/*
 * Tests the player's inventory: stack and weight limits, currency, using and dropping items,
 * equipment, and saving by profile. Start builds a small world from the Database text and a
 * player, and tests may append further objects. InventoryManager applies the rules of ownership
 * and item type, while CharacterEquipment fills slots without them, so some tests call the
 * component directly to set up states the manager would refuse. Many action lists change the
 * currency by distinct amounts, which makes the final balance a record of which lists ran and how
 * often.
 */
using Kiln.Core;
using Kiln.Inventory;

namespace Kiln.Tests;

public class PlayerInventoryTests
{
    const int Potion = 1, Anvil = 2, Ring = 3, Greatsword = 4, Shield = 5;

    /// <summary>
    /// Item types are bit masks, and slot n belongs to bit n. The ring's -2147483647 sets bits 0
    /// and 31, and 6 sets bits 1 and 2. The greatsword fills both of its slots at once. Its lists
    /// pay 1 on equip and 10 on unequip, while the shield's unequip list takes 0.2 seconds.
    /// </summary>
    const string Database = """
        DatabaseInventory:
          inventorySettings: { limitInventoryWeight: true }
          inventoryCatalogue:
            items:
              - test/potion
              - { uuid: 2, weight: 30 }
              - { uuid: 3, equipable: true, itemTypes: -2147483647 }
              - uuid: 4
                equipable: true
                fillAllTypes: true
                itemTypes: 6
                actionsOnEquip: [ActionInventoryCurrency: 1]
                actionsOnUnequip: [ActionInventoryCurrency: 10]
              - { uuid: 5, equipable: true, itemTypes: 6, actionsOnUnequip: [ActionWait: { waitTime: 0.2 }] }
        """;

    static InventoryManager Inventory => InventoryManager.Instance;

    static SceneObject Wearer => InventoryManager.Player!;

    /// <summary>
    /// The potion stops at its maxStack of 5 and the ring, which sets none, at 99. Three anvils
    /// weigh 90 and a fourth would make 120, which is over the limit. A negative amount adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(Potion, 7, 5)]
    [InlineData(Anvil, 5, 3)]
    [InlineData(Potion, -1, 0)]
    [InlineData(Ring, int.MaxValue, 99)]
    public void AddingStopsAtTheStackAndTheWeightLimit(int uuid, int amount, int added)
    {
        using TestWorld world = Start();
        int changes = 0;
        Inventory.eventChangePlayerInventory += () => changes++;
        // The tuple is evaluated from left to right, so changes is read after the add. One event
        // is expected per call, even when nothing was added.
        Assert.Equal((added, 1), (Inventory.AddItemToInventory(uuid, amount), changes));
        Assert.Equal(added, Inventory.SubstractItemFromInventory(uuid, 1000));
        Assert.Empty(Inventory.playerInventory.items);
    }

    [Fact]
    public void AnUnknownItemIsLoggedAndChangesNothing()
    {
        using TestWorld world = Start();
        CharacterEquipment equipment = new SceneObject("Guard").Add<CharacterEquipment>();
        Assert.Equal(
            (0, false, false, false),
            (Inventory.AddItemToInventory(77), Inventory.ConsumeItem(77),
                Inventory.CanEquipItem(equipment.SceneObject, 77, 0), equipment.EquipItem(77, 0)));
        // Four calls were made with the unknown id, and each must log the message once.
        Assert.Equal(4, world.Entries.Count(entry => entry.Message == "Could not find item UUID in item catalogue"));
        world.ExpectError("Could not find item UUID in item catalogue");
        Assert.False(equipment.HasEquipTypes(1));
    }

    [Fact]
    public void OnlyAddingTakesTheCurrencyBelowZeroAndItNeverWraps()
    {
        using TestWorld world = Start();
        // The balance starts at zero, so this must be refused. Had it gone through, the next check
        // would see -70 instead of -20.
        Inventory.SubstractCurrency(50);
        Inventory.AddCurrency(-20);
        Assert.Equal(-20, Inventory.GetCurrency());
        Inventory.SetCurrency(int.MaxValue);
        Inventory.AddCurrency(1);
        Assert.Equal(int.MaxValue, Inventory.GetCurrency());
    }

    [Fact]
    public void UsingAnItemTakesAUnitAndRunsACopyOfItsList()
    {
        using TestWorld world = Start();
        Inventory.AddItemToInventory(Potion);
        Assert.True(Inventory.ConsumeItem(Potion));
        // The only potion is already used up, so this must fail without running the click list
        // again. A balance of 5 below, not 10, confirms it.
        Assert.False(Inventory.ConsumeItem(Potion));
        world.Step(2);

        Assert.Equal(5, Inventory.GetCurrency());
        // The list runs on a copy in the scene, and that copy must be gone once it has finished.
        Assert.DoesNotContain(Scenes.Objects(), item => item.Get<ActionInventoryCurrency>() != null);

        // An item without a list of its own is still used up.
        Inventory.AddItemToInventory(Anvil);
        Assert.True(Inventory.ConsumeItem(Anvil));
        Assert.Empty(Inventory.playerInventory.items);
    }

    [Fact]
    public void AStoredRecordLoadsAsFarAsItPairsUpAndKeepsUnknownItems()
    {
        using TestWorld world = Start();
        // Three ids meet two stack sizes, so the ring has no partner and is dropped. Item 77 is
        // not in the catalogue: it adds nothing to the weight, which is 2 × 30 for the anvils, but
        // it is written out again on save.
        Inventory.OnLoad(new InventoryManager.InventorySaveData
        {
            playerItemsUUIDS = [77, Anvil, Ring],
            playerItemsStack = [4, 2],
        });

        Assert.Equal(60, Inventory.GetCurrentWeight());
        Assert.Equal(
            """{"playerItemsUUIDS":[77,2],"playerItemsStack":[4,2],"playerCurrencyAmount":0}""",
            Json.Write(Inventory.GetSaveData()!));
    }

    [Fact]
    public void EachProfileHasItsOwnInventory()
    {
        using TestWorld world = Start();
        Inventory.SetCurrency(40);
        SaveLoadManager.Instance.Save(0);
        SaveLoadManager.Instance.Load(1);
        // Loading is given a few frames to finish before the balance is read.
        world.Step(3);
        Assert.Equal(0, Inventory.GetCurrency());
        SaveLoadManager.Instance.Load(0);
        world.Step(3);
        Assert.Equal(40, Inventory.GetCurrency());
    }

    [Fact]
    public void SavingToAnotherProfileTakesTheInventoryAlong()
    {
        using TestWorld world = Start();
        Inventory.SetCurrency(40);
        SaveLoadManager.Instance.Save(3);
        world.Step();
        Assert.Equal(40, Inventory.GetCurrency());
    }

    [Fact]
    public void ListenersFollowTheManagerOfAnotherProfile()
    {
        using TestWorld world = Start("""
            - name: Ears
              components: [Trigger: { igniters: IgniterCurrency, items: [[ActionInventoryItem: test/potion]] }]
            - { name: Purse, components: [Label, CurrencyUI: .] }
            """);
        // The save switches to profile 3 after the trigger and the label have attached themselves.
        // One potion and the text 7 show that they hear the manager now in use, and hear it once:
        // a double subscription would give two potions.
        SaveLoadManager.Instance.Save(3);
        Inventory.AddCurrency(7);
        world.Step();
        Assert.Equal((1, "7"), (Inventory.GetInventoryAmountOfItem(Potion), world.TextOf("Purse")));
    }

    [Fact]
    public void ThePlayerWearsNoMoreThanIsOwned()
    {
        using TestWorld world = Start();
        Inventory.AddItemToInventory(Ring);
        Assert.True(Inventory.Equip(Wearer, Ring, 31));
        // Slot 0 suits the ring, but the single unit owned is already worn in slot 31.
        Assert.False(Inventory.Equip(Wearer, Ring, 0));

        Inventory.AddItemToInventory(Ring);
        // A second ring is now owned, so only the type can refuse it: bit 1 is not in the ring's
        // mask.
        Assert.False(Inventory.Equip(Wearer, Ring, 1));
        Assert.True(Inventory.Equip(Wearer, Ring, 0));
        Inventory.SubstractItemFromInventory(Ring);
        // One ring is still owned, yet none may be counted as worn after the other unit is taken
        // away.
        Assert.Equal(0, Inventory.HasEquiped(Wearer, Ring));
    }

    [Fact]
    public void TheEquipListRunsOnceWithItsSlotsFilledWhenTheUnequipListsEndAtOnce()
    {
        using TestWorld world = Start();
        CharacterEquipment equipment = new SceneObject("Guard").Add<CharacterEquipment>();
        // The ring and the potion occupy slots 1 and 2, which the greatsword needs. The component
        // accepts them there although the manager would not, and neither has an unequip list to
        // wait for.
        equipment.EquipItem(Ring, 1);
        equipment.EquipItem(Potion, 2);
        List<int> slotsAtEachRun = [];
        // The equip list pays 1 coin, so this event marks the moment it runs. The recorded count
        // shows whether both slots were filled by then.
        Inventory.eventChangePlayerCurrency += () => slotsAtEachRun.Add(equipment.HasEquip(Greatsword));

        equipment.EquipItem(Greatsword, 0);
        world.Step(3);
        Assert.Equal([2], slotsAtEachRun);
    }

    [Fact]
    public void TheEquipListWaitsForASlowUnequipList()
    {
        using TestWorld world = Start();
        CharacterEquipment equipment = Wearer.Require<CharacterEquipment>();
        equipment.EquipItem(Shield, 1);
        equipment.EquipItem(Greatsword, 0);
        // The slots change hands at once, but the equip list is held back until the shield's list
        // has waited its 0.2 seconds.
        Assert.Equal((2, 0), (equipment.HasEquip(Greatsword), Inventory.GetCurrency()));
        world.Run(0.5);
        Assert.Equal(1, Inventory.GetCurrency());

        // A mask of -1 has all bits set. The greatsword is reported once for each of its two slots
        // and its unequip list also runs twice, so the balance is 1 + 2 × 10 = 21.
        Assert.Equal([Greatsword, Greatsword], equipment.UnequipTypes(-1));
        Assert.Equal(21, Inventory.GetCurrency());
    }

    [Fact]
    public void EquipmentSurvivesASaveInTheFrameOfItsLoad()
    {
        using TestWorld world = Start();
        Inventory.AddItemToInventory(Ring);
        Inventory.Equip(Wearer, Ring, 31);
        SaveLoadManager.Instance.Save(0);

        // The callback saves as soon as the load reports back. That save must already contain the
        // ring, because the next load reads it.
        SaveLoadManager.Instance.Load(0, () => SaveLoadManager.Instance.Save(0));
        SaveLoadManager.Instance.Load(0);
        world.Step(3);
        Assert.Equal(Ring, Inventory.GetEquip(Wearer, 31)?.uuid);
    }

    [Fact]
    public void ALoadPutsEveryItemBackInItsSavedSlot()
    {
        using TestWorld world = Start();
        CharacterEquipment equipment = Inventory.RequireEquipment(Wearer)!;
        // Slot 5 is not in the ring's type mask, so a load can't work the slot out from the item
        // and has to use the saved one.
        equipment.EquipItem(Ring, 5);
        equipment.EquipItem(Greatsword, 0);
        SaveLoadManager.Instance.Save(0);
        SaveLoadManager.Instance.Load(0);
        world.Step(3);
        Assert.Equal((Ring, Greatsword, Greatsword), (equipment.GetEquip(5), equipment.GetEquip(1), equipment.GetEquip(2)));
    }

    [Fact]
    public void OnlyAnOwnedItemIsDropped()
    {
        using TestWorld world =
            Start("- { name: Drop, components: [Actions: [ActionInventoryDropItem: test/potion]] }");
        Inventory.AddItemToInventory(Potion);
        world.Find<Actions>("Drop").Execute();
        // The only potion went with the first drop, so this run finds none to drop.
        world.Find<Actions>("Drop").Execute();
        Assert.Equal(new Vector3(0, 0, 2), world.Find("Bottle").Transform.Position);
    }

    [Fact]
    public void EquipmentIgnitersFireForTheirOwnItemsOnly()
    {
        using TestWorld world = Start("""
            - name: Ears
              components:
                - Trigger: { igniters: IgniterEquipType, items: [[ActionInventoryCurrency: 100]] }
                - Trigger: { igniters: { IgniterEquipItem: test/potion }, items: [[ActionInventoryCurrency: 20]] }
                - Trigger: { igniters: IgniterUnequip, items: [[ActionInventoryCurrency: 3]] }
            """);
        Inventory.AddItemToInventory(Ring);
        Inventory.Equip(Wearer, Ring, 31);
        Inventory.Unequip(Wearer, Ring);
        // The ring's equip pays 100 and its unequip 3. The igniter bound to the potion would have
        // added 20.
        Assert.Equal(103, Inventory.GetCurrency());
    }

    /// <summary>
    /// The objects text is appended to the list that holds the player, so it must consist of list
    /// entries starting at the first column. The databases and the potion are registered before
    /// Load so that the scene can refer to them.
    /// </summary>
    static TestWorld Start(string objects = "")
    {
        TestWorld world = new TestWorld()
            .With("Kiln/Databases/DatabaseInventory", Database)
            .With("Kiln/Databases/DatabaseGeneral", "DatabaseGeneral: { saveScenes: false }")
            .With("test/potion", """
                Item: { uuid: 1, maxStack: 5, prefab: { name: Bottle }, actionsOnClick: [ActionInventoryCurrency: 5] }
                """)
            .Load("- { name: Player, scale: 2, components: [HookPlayer, PlayerEquipment] }\n" + objects);
        world.Step();
        return world;
    }
}
