using Kiln.Inventory;

namespace Kiln.Tests;

public class InventorySampleTests
{
    [Fact]
    public void IOpensAndShutsTheBagAndEachWindowShutsTheOthers()
    {
        using TestWorld world = TestWorld.OfSample("inventory");
        world.Step(2);
        world.Tap(Key.I);
        world.Run(0.5);
        Assert.True(InventoryUIManager.IsInventoryOpen());
        world.Tap(Key.I);
        world.Run(0.5);
        Assert.False(InventoryUIManager.IsInventoryOpen());

        world.Click(world.PointOf("Pedlar"));
        world.Run(0.5);
        Assert.Equal((true, false), Open());
        world.Tap(Key.I);
        world.Run(0.5);
        Assert.Equal((false, true), Open());

        world.Tap(Key.I);
        world.Run(0.5);
        world.Click(world.PointOf("OakChest"));
        world.Run(0.5);
        Assert.True(ContainerUIManager.IsContainerOpen());
        Assert.Equal("Oak chest", ContainerUIManager.Instance!.Transform.Find("Window/Title")!.SceneObject.Require<Label>().text);
        world.ClickOn("Interface/Bag");
        world.Run(0.5);
        Assert.Equal((false, true), Open());
        Assert.False(ContainerUIManager.IsContainerOpen());
    }

    /// <summary>Whether the pedlar's window and the bag are open.</summary>
    static (bool, bool) Open() => (MerchantUIManager.IsMerchantOpen(), InventoryUIManager.IsInventoryOpen());
}
