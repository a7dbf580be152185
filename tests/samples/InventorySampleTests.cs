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

    [Fact]
    public void NoWindowCoversThePedlarOrTheChestSoASecondClickShutsWhatTheFirstOpened()
    {
        using TestWorld world = TestWorld.OfSample("inventory");
        world.Step(2);
        int coin = InventoryManager.Instance.GetCurrency();
        world.Click(world.PointOf("OakChest"));
        world.Run(0.5);
        world.ClickOn(ContainerUIManager.Instance!.Transform.Find("Window/Body/Stored/TakeAll")!.SceneObject.Require<Button>());
        Assert.False(Covers(ContainerUIManager.Instance.SceneObject, world));
        world.Click(world.PointOf("OakChest"));
        world.Run(0.5);
        Assert.False(ContainerUIManager.IsContainerOpen());

        world.Click(world.PointOf("Pedlar"));
        world.Run(0.5);
        Assert.False(Covers(MerchantUIManager.Instance!.SceneObject, world));
        world.Click(world.PointOf("Pedlar"));
        world.Run(0.5);
        Assert.Equal((false, coin), (MerchantUIManager.IsMerchantOpen(), InventoryManager.Instance.GetCurrency()));

        world.Tap(Key.I);
        world.Run(0.5);
        Assert.False(Covers(InventoryUIManager.Instance!.SceneObject, world));
        world.Click(world.PointOf("OakChest"));
        world.Run(0.5);
        Assert.Equal((false, true), (InventoryUIManager.IsInventoryOpen(), ContainerUIManager.IsContainerOpen()));
    }

    static bool Covers(SceneObject windows, TestWorld world)
    {
        SceneObject window = windows.Transform.Find("Window")!.SceneObject;
        return OnScreen.Hides(window, world.Find("Pedlar")) || OnScreen.Hides(window, world.Find("OakChest"))
            || OnScreen.Hides(window, world.Find("Bush"));
    }

    /// <summary>Whether the pedlar's window and the bag are open.</summary>
    static (bool, bool) Open() => (MerchantUIManager.IsMerchantOpen(), InventoryUIManager.IsInventoryOpen());
}
