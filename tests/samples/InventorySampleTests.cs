/*
 * Plays the "inventory" sample by clicking on things in the scene and tapping keys, then asks the
 * inventory, merchant and container managers what is open and what is owned. Those managers are
 * reached through static members, so each test first loads a world and steps it twice before using
 * them. After a click or key the world runs for a moment before the outcome is read. Open and
 * Covers condense the state of the windows into values that the tests can compare.
 */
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
        // The pair reads pedlar first, bag second.
        Assert.Equal((true, false), Open());
        world.Tap(Key.I);
        world.Run(0.5);
        Assert.Equal((false, true), Open());

        // Shuts the bag first, so the chest is opened with no window up. The Bag button then has
        // to close the chest as it opens the bag.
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
        // Noted before any trading: a second click on the pedlar that landed on his window instead
        // could buy something, and the coin would differ.
        int coin = InventoryManager.Instance.GetCurrency();
        world.Click(world.PointOf("OakChest"));
        world.Run(0.5);
        // Clicked before the check, so the window is measured in the state that taking everything
        // leaves it in.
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
        // The bag is still open here, so the click proves two things: the bag does not block the
        // chest, and opening the chest shuts the bag.
        world.Click(world.PointOf("OakChest"));
        world.Run(0.5);
        Assert.Equal((false, true), (InventoryUIManager.IsInventoryOpen(), ContainerUIManager.IsContainerOpen()));
    }

    [Fact]
    public void ATonicDrunkInTheOpenBagAndAFindInTheBushAreToldInFullView()
    {
        using TestWorld world = TestWorld.OfSample("inventory");
        world.Step(2);
        InventoryManager.Instance.AddItemToInventory(Tonic);
        world.Tap(Key.I);
        world.Run(0.5);
        SceneObject window = InventoryUIManager.Instance!.Transform.Find("Window")!.SceneObject;
        // Takes the first entry of the list to be the tonic just added. Another item sorted before
        // it would be clicked instead.
        world.ClickOn(world.Find("Items/List/Content").Transform.Children[0].SceneObject.Require<Box>());
        world.Run(0.3);
        SceneObject bubble = world.Find("Bubble");
        // The tonic must be gone from the inventory as well as answered, so a bubble without the
        // drink fails.
        Assert.Equal(("Much better!", 0),
            (bubble.Require<Label>().text, InventoryManager.Instance.GetInventoryAmountOfItem(Tonic)));
        Rect screen = new(Vector2.Zero, Screen.Size), said = bubble.Require<Box>().ScreenRect;
        // Both opposite corners must lie on the screen, which keeps the whole rectangle on it.
        Assert.True(screen.Contains(said.Min) && screen.Contains(said.Max), $"The answer lies at {said}");
        Assert.Equal(0, OnScreen.Shared(bubble, window));
        Assert.False(OnScreen.Hides(bubble, world.Find("Bush")));

        world.Tap(Key.I);
        // Two seconds let the tonic's answer pass before the bush gives its own.
        world.Run(2);
        world.Click(world.PointOf("Bush"));
        world.Run(0.3);
        // Looked up again, so the check does not rest on the earlier bubble still being the one
        // shown.
        bubble = world.Find("Bubble");
        said = bubble.Require<Box>().ScreenRect;
        Assert.Equal("Found something", bubble.Require<Label>().text);
        Assert.True(screen.Contains(said.Min) && screen.Contains(said.Max), $"The find is told at {said}");
    }

    const int Tonic = 6;

    /// <summary>
    /// Tests only the "Window" child of a manager's object, against the three things in the scene
    /// that these tests click.
    /// </summary>
    static bool Covers(SceneObject windows, TestWorld world)
    {
        SceneObject window = windows.Transform.Find("Window")!.SceneObject;
        return OnScreen.Hides(window, world.Find("Pedlar")) || OnScreen.Hides(window, world.Find("OakChest"))
            || OnScreen.Hides(window, world.Find("Bush"));
    }

    /// <summary>Whether the pedlar's window and the bag are open.</summary>
    static (bool, bool) Open() => (MerchantUIManager.IsMerchantOpen(), InventoryUIManager.IsInventoryOpen());
}
