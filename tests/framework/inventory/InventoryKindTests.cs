/*
 * Drives inventory actions, conditions, igniters and widgets from component text and checks what
 * they do to the sample world. Script turns such text into a scene object. A test then attaches
 * its listeners, steps a frame where triggers need one, and acts through the managers or the
 * component itself. Outcomes are read back through the Market helpers, so the expected numbers
 * rest on the sample's starting stock and coins.
 */
using Kiln.Core;
using Kiln.Inventory;
using Kiln.Variables;
using static Kiln.Tests.Market;

namespace Kiln.Tests;

/// <summary>Each kind as content writes it. The chest is the invoker, and the player starts with two herbs.</summary>
public class InventoryKindTests
{
    /// <summary>
    /// The numbers are the player's herbs, the chest's herbs and the player's coins, starting from
    /// 2, 5 and 120. A herb costs 5, so four bring the coins to 100, while 25 would cost 125 and
    /// the purchase is refused whole. Removing 9 from the chest takes only the 5 that are there.
    /// </summary>
    [Theory]
    [InlineData("ActionContainerAdd: { item: items/herb, amount: 3 }", 2, 8, 120)]
    [InlineData("ActionContainerRemove: { item: items/herb, amount: 9 }", 2, 0, 120)]
    [InlineData("ActionInventoryItem: { operation: Substract, itemHolder: items/herb }", 1, 5, 120)]
    [InlineData("ActionInventoryInstantiate: { item: items/herb }", 2, 5, 120)]
    [InlineData("ActionContainerRetrieve", 7, 0, 120)]
    [InlineData("ActionContainerDump", 0, 7, 120)]
    [InlineData("ActionContainerDump: Player", 2, 5, 120)]
    [InlineData("ActionInventoryShop: { item: items/herb, amount: 4 }", 6, 5, 100)]
    [InlineData("ActionInventoryShop: { item: items/herb, amount: 25 }", 2, 5, 120)]
    [InlineData("ActionInventoryShop: { action: Sell, item: items/herb }", 1, 5, 125)]
    [InlineData("ActionLootTable: { lootTable: { loot: [{ item: items/herb, amount: 2 }] } }", 4, 5, 120)]
    [InlineData("ActionLootTable: { lootTable: { loot: [{ item: items/herb }] }, target: Container }", 2, 6, 120)]
    [InlineData("ActionInventoryRecipe: { item1: items/flask, item2: items/herb }", 2, 5, 120)]
    public void AnActionMovesWhatItNames(string action, int owned, int stored, int coins)
    {
        using TestWorld world = Open();
        // The herbs are added before the action runs, since the sample player owns none and
        // several rows take from this stock.
        Bag.AddItemToInventory(Herb, 2);
        Script(world, $"Actions: [{action}]").Require<Actions>().ExecuteWithTarget(Chest.SceneObject);
        world.Step();
        Assert.Equal((owned, stored, coins), (Owned(Herb), Chest.GetAmount(Herb), Bag.GetCurrency()));
    }

    /// <summary>
    /// The player owns no items here, only 120 coins, which is why 121 fails. A missing minAmount
    /// accepts zero gems. Equal has a tolerance: 0.005 matches although the weight is not greater
    /// than 0. An empty type mask counts as equipped even when the chest is the character asked
    /// about.
    /// </summary>
    [Theory]
    [InlineData("ConditionContainer: { item: items/herb, amount: 5 }", true)]
    [InlineData("ConditionContainer: { item: items/herb, amount: 6 }", false)]
    [InlineData("ConditionContainer: { container: Player, item: items/herb, amount: 0 }", false)]
    [InlineData("ConditionRecipe: { item1: items/flask, item2: items/herb }", true)]
    [InlineData("ConditionRecipe: { item1: items/flask }", false)]
    [InlineData("ConditionAffordItem: { item: items/sword, amount: 2 }", true)]
    [InlineData("ConditionAffordItem: items/gem", false)]
    [InlineData("ConditionItem: { item: items/gem }", true)]
    [InlineData("ConditionItem: { item: items/gem, minAmount: 1 }", false)]
    [InlineData("ConditionTotalWeight: { comparison: Equal, value: 0.005 }", true)]
    [InlineData("ConditionTotalWeight: { comparison: GreaterThan, value: 0 }", false)]
    [InlineData("ConditionCurrency", true)]
    [InlineData("ConditionCurrency: 121", false)]
    [InlineData("ConditionHasEquipped", false)]
    [InlineData("ConditionHasEquipped: { character: Invoker, types: 0 }", true)]
    [InlineData("ConditionContainerUI: IsOpen", true)]
    [InlineData("ConditionMerchantUI: IsOpen", false)]
    [InlineData("ConditionInventoryUI: IsClosed", true)]
    public void AConditionAnswersWhileTheChestIsOpen(string condition, bool holds)
    {
        using TestWorld world = Open();
        // The UI rows depend on this call: it opens the container window and leaves the merchant
        // and inventory windows closed.
        ContainerUIManager.OpenContainer(Chest);
        Assert.Equal(holds, Script(world, condition).Require<ICondition>().Check(Chest.SceneObject));
    }

    /// <summary>
    /// The second value is the name of the object passed on as invoker: the player for the
    /// inventory, the trigger's own object for the merchant, and the chest for its window. Null
    /// stands for the row where no firing is expected, as nothing below closes the inventory.
    /// </summary>
    [Theory]
    [InlineData("IgniterInventoryUI: OnOpen", "Player")]
    [InlineData("IgniterInventoryUI: OnClose", null)]
    [InlineData("IgniterMerchantUI: OnClose", "script")]
    [InlineData("IgniterContainerUI: OnOpen", "OakChest")]
    public void AWindowIgniterFiresOnceWithItsInvoker(string igniter, string? invoker)
    {
        using TestWorld world = Open();
        List<string?> invokers = [];
        Trigger trigger = Script(world, $"Trigger: {{ igniters: {{ {igniter} }} }}").Require<Trigger>();
        trigger.onExecute.Raised += target => invokers.Add(target?.Name);
        world.Step();

        InventoryUIManager.OpenInventory();
        // Opening a window that is already open must not fire the igniter again.
        InventoryUIManager.OpenInventory();
        MerchantUIManager.OpenMerchant(Pedlar);
        MerchantUIManager.CloseMerchant();
        ContainerUIManager.OpenContainer(Chest);
        // SingleOrDefault throws if the trigger fired more than once and gives null for an empty
        // list, so one comparison checks both the count and the name.
        Assert.Equal(invoker, invokers.SingleOrDefault());
    }

    [Fact]
    public void EveryLootIgniterHearsARollAndWritesDownWhatDropped()
    {
        using TestWorld world = Open();
        // Two triggers share one object, and each stores a different part of the drop in a
        // variable of that object. Both variables must be filled from a single roll.
        world.With("script", """
            components:
              - LocalVariables: [{ name: what, string: "" }, { name: many, number: 0 }]
              - Trigger: { igniters: { IgniterLootTable: { storeItemName: { local: what, on: . } } } }
              - Trigger: { igniters: { IgniterLootTable: { storeItemAmount: { local: many, on: . } } } }
            """);
        SceneObject script = Content.Load<Template>("script").Copy();
        int heard = 0;
        foreach (Trigger trigger in script.GetAll<Trigger>()) trigger.onExecute.Raised += _ => heard++;
        world.Step();

        // The table has one entry, an amount of 3 with weight 1. Its return value is ignored
        // because the igniters must learn of the drop by themselves. The amount comes back as the
        // float 3.
        new LootTable { loot = [new(new ItemHolder { item = ItemOf(Herb) }, 3, 1)] }.Get();
        Assert.Equal(
            (2, "Bitterleaf", 3f),
            (heard, VariablesManager.GetLocal(script, "what"), VariablesManager.GetLocal(script, "many")));
    }

    [Fact]
    public void ActionsWorkTheWidgets()
    {
        using TestWorld world = Open();
        Bag.AddItemToInventory(Tonic);
        Bag.AddItemToInventory(Sword);
        // The wait splits the action list in two: bind, select and filter run in the first frame,
        // unbind and deselect only after half a second. This lets the test look at the widgets in
        // both states.
        world.With("panel", """
            components:
              - HotbarUI
              - SelectedItemUI
              - ItemsListUI: { prefabItem: { components: [ItemUI] } }
              - Actions:
                  - ActionHotbarBind: { hotbar: Invoker, item: items/tonic }
                  - ActionSelectItem: items/sword
                  - ActionItemsListType: { itemsListUI: ., itemTypes: 8 }
                  - ActionWait: 0.5
                  - ActionHotbarUnbind: Invoker
                  - ActionDeselectItem
            """);
        SceneObject panel = Content.Load<Template>("panel").Copy();
        (int?, int?) Shown() => (panel.Require<HotbarUI>().item?.uuid, panel.Require<SelectedItemUI>().item?.uuid);

        // The panel is its own target, so Invoker in the hotbar actions resolves to the object
        // that holds HotbarUI.
        panel.Require<Actions>().ExecuteWithTarget(panel);
        world.Step();
        Assert.Equal((Tonic, Sword), Shown());
        // The first ItemUI found is skipped. Of the tonic and the sword in the bag, type mask 8
        // lets only the tonic through, so Single also proves that the sword is filtered out.
        Assert.Equal(Tonic, panel.GetAllInChildren<ItemUI>()[1..].Single().item?.uuid);
        world.Run(0.6);
        Assert.Equal((null, null), Shown());
    }

    /// <summary>
    /// The sword sits in the slot of type bit 1. Unequipping by mask 2 therefore leaves it on and
    /// fires nothing, and an igniter that listens for mask 2 ignores its removal. The last row
    /// hears the equipping done by the drop, not the unequipping.
    /// </summary>
    [Theory]
    [InlineData("types: 1", "IgniterUnequipType", 1)]
    [InlineData("types: 1", "IgniterUnequipType: { itemTypes: 2 }", 0)]
    [InlineData("types: 2", "IgniterUnequip", 0)]
    [InlineData("unequip: Item, item: items/sword", "IgniterUnequipItem: items/sword", 1)]
    [InlineData("unequip: Item, item: items/sword", "IgniterEquip", 1)]
    public void ASwordUsedByADropAndTakenOffAgainIsHeardOf(string unequip, string igniter, int firings)
    {
        using TestWorld world = Open();
        SceneObject script = Script(
            world, $"IgniterDropToConsume, Trigger: {{ igniters: {{ {igniter} }} }}, ActionUnequip: {{ {unequip} }}");
        int heard = 0;
        script.Require<Trigger>().onExecute.Raised += _ => heard++;
        world.Step();

        Bag.AddItemToInventory(Sword);
        // Dropping the sword on the igniter uses it, which equips it on the player. Without this
        // step the unequip action below would have nothing to take off.
        script.Require<IgniterDropToConsume>().OnDrop(ItemOf(Sword));
        script.Require<ActionUnequip>().InstantExecute(null, [], 0);
        Assert.Equal(firings, heard);
    }

    /// <summary>
    /// Wraps the text in a component list, so a caller may pass several components separated by
    /// commas. The template is registered under the name script, which is also the name the copy
    /// carries as an invoker.
    /// </summary>
    static SceneObject Script(TestWorld world, string component)
    {
        world.With("script", $"components: [{component}]");
        return Content.Load<Template>("script").Copy();
    }
}
