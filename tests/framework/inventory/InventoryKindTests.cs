using Kiln.Core;
using Kiln.Inventory;
using static Kiln.Tests.Market;

namespace Kiln.Tests;

/// <summary>Each kind as content writes it. The chest is the invoker, and the player starts with two herbs.</summary>
public class InventoryKindTests
{
    [Theory]
    [InlineData("ActionContainerAdd: { item: items/herb, amount: 3 }", 2, 8, 120)]
    [InlineData("ActionContainerRemove: { item: items/herb, amount: 9 }", 2, 0, 120)]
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
        Bag.AddItemToInventory(Herb, 2);
        Script(world, $"Actions: [{action}]").Require<Actions>().ExecuteWithTarget(Chest.SceneObject);
        world.Step();
        Assert.Equal((owned, stored, coins), (Owned(Herb), Chest.GetAmount(Herb), Bag.GetCurrency()));
    }

    [Theory]
    [InlineData("ConditionContainer: { item: items/herb, amount: 5 }", true)]
    [InlineData("ConditionContainer: { item: items/herb, amount: 6 }", false)]
    [InlineData("ConditionContainer: { container: Player, item: items/herb, amount: 0 }", false)]
    [InlineData("ConditionRecipe: { item1: items/flask, item2: items/herb }", true)]
    [InlineData("ConditionRecipe: { item1: items/flask }", false)]
    [InlineData("ConditionContainerUI: IsOpen", true)]
    [InlineData("ConditionMerchantUI: IsOpen", false)]
    [InlineData("ConditionInventoryUI: IsClosed", true)]
    public void AConditionAnswersWhileTheChestIsOpen(string condition, bool holds)
    {
        using TestWorld world = Open();
        ContainerUIManager.OpenContainer(Chest);
        Assert.Equal(holds, Script(world, condition).Require<ICondition>().Check(Chest.SceneObject));
    }

    [Theory]
    [InlineData("IgniterInventoryUI: OnOpen", "Player")]
    [InlineData("IgniterInventoryUI: OnClose", null)]
    [InlineData("IgniterMerchantUI: OnClose", "script")]
    [InlineData("IgniterContainerUI: OnOpen", "Chest")]
    public void AWindowIgniterFiresOnceWithItsInvoker(string igniter, string? invoker)
    {
        using TestWorld world = Open();
        List<string?> invokers = [];
        Trigger trigger = Script(world, $"Trigger: {{ igniters: {{ {igniter} }} }}").Require<Trigger>();
        trigger.onExecute.Raised += target => invokers.Add(target?.Name);
        world.Step();

        InventoryUIManager.OpenInventory();
        InventoryUIManager.OpenInventory();
        MerchantUIManager.OpenMerchant(Pedlar);
        MerchantUIManager.CloseMerchant();
        ContainerUIManager.OpenContainer(Chest);
        Assert.Equal(invoker, invokers.SingleOrDefault());
    }

    static SceneObject Script(TestWorld world, string component)
    {
        world.With("script", $"components: [{component}]");
        return Content.Load<Template>("script").Copy();
    }
}
