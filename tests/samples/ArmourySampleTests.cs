/*
 * Plays through the "armoury" sample with mouse and keys and checks that the inventory, the
 * figures in the scene and the text on screen agree. Owned asks the inventory for its count, while
 * Card fetches an entry of the list on screen by its place. Both are read afresh after each
 * action, since picking up, drinking or setting down changes them. The later tests measure how
 * much of the screen two elements share, to show that messages keep clear of the open bag.
 */
using Kiln.Inventory;

namespace Kiln.Tests;

public class ArmourySampleTests
{
    /// <summary>
    /// Ids by which the inventory knows its items, as passed to Owned.
    /// </summary>
    const int Sword = 1, Gem = 3, Tonic = 6;

    [Fact]
    public void PiecesComeOffTheRackAreWornAndGoBackWhenTheirCardIsDroppedOnIt()
    {
        using TestWorld world = TestWorld.OfSample("armoury");
        world.Step(2);
        world.Click(world.PointOf("RackSword"));
        Assert.Equal((1, false), (Owned(Sword), world.Find("RackSword").IsActive));
        Assert.Equal("Short sword", world.TextOf("Looking/Card/Name"));

        world.ClickOn(Card(world, 1).Require<Box>());
        Assert.True(world.Find("Knight/Sword").IsActive);
        world.Tap(Key.U);
        Assert.False(world.Find("Knight/Sword").IsActive);

        world.Tap(Key.X);
        Assert.Equal("Click a piece on the rack to look at it", world.TextOf("Looking/Nothing"));
        Assert.False(world.Find("Looking/Card").IsActive);

        world.ClickOn("Potions");
        Assert.Equal(1, world.Find("Owned/List/Content").Transform.ChildCount);
        // The potion filter left a single card, so the full list must return before the sword can
        // be found at index 1 again.
        world.ClickOn("All");
        // The drop goes to a point in the scene, 1.1 above the rack's origin and 0.3 along z,
        // turned into a screen point for the pointer.
        Vector3 beam = world.Find("Rack").Transform.Position + new Vector3(0, 1.1f, 0.3f);
        world.Drag(Card(world, 1).Require<Box>().ScreenCentre, SceneCamera.Main!.WorldToScreen(beam).AsVector2());
        Assert.Equal((0, true), (Owned(Sword), world.Find("RackSword").IsActive));
    }

    [Fact]
    public void TheHotkeyDrinksABoundTonicAndTonicsAndShieldsCanBeSetDown()
    {
        using TestWorld world = TestWorld.OfSample("armoury");
        world.Step(2);
        world.Tap(Key.H);
        Assert.Equal("3", world.TextOf("Hotkey/Count"));
        world.Tap(Key.Digit1);
        Assert.Equal(("2", 2), (world.TextOf("Hotkey/Count"), Owned(Tonic)));
        world.Tap(Key.J);
        // The hotkey's count drops to 0 although the tonics are still there: two were owned
        // before, and one is left after another has been set down.
        Assert.Equal("0", world.TextOf("Hotkey/Count"));

        world.Tap(Key.Q);
        world.Tap(Key.T);
        world.Run(1);
        Assert.Equal(1, Owned(Tonic));
        Assert.NotNull(world.Find("Bundle"));
        Assert.True(Vector3.Distance(world.Find("KiteShield").Transform.Position, world.Find("Stand").Transform.Position) < 1);
        world.Tap(Key.T);
        world.Run(0.5);
        // A second press of T must not put down a second shield while the first is on the stand.
        Assert.Single(Scenes.Objects(), thing => thing.Name == "KiteShield");

        world.Tap(Key.I);
        Assert.True(world.Find("Bag/Open").IsActive);
        world.Run(0.5);
        world.Tap(Key.I);
        Assert.True(world.Find("Bag/Shut").IsActive);
    }

    [Theory]
    [InlineData("RackGem", "Charm", "I feel lucky")]
    [InlineData("RackSword", "Weapon", "Sword at my side")]
    public void TheKnightsBubblesTheBagsLabelAndTheLookedAtCardKeepClearOfTheOpenBag(string piece, string slot, string said)
    {
        using TestWorld world = TestWorld.OfSample("armoury");
        world.Step(2);
        world.Click(world.PointOf(piece));
        world.Tap(Key.I);
        world.Run(0.5);
        world.Drag(Card(world, 1), world.Find(slot));
        world.Run(0.5);
        SceneObject window = InventoryUIManager.Instance!.Transform.Find("Window")!.SceneObject;
        Assert.Equal(said, world.Find<Label>("Bubble").text);
        Assert.Equal(0, OnScreen.Shared(world.Find("Bubble"), window));
        Assert.Equal(0, OnScreen.Shared(world.Shown("Bag/Open"), window));
        Assert.Equal(0, OnScreen.Shared(world.Shown("Looking"), window));

        world.Run(1.5);
        // The first T puts the shield on the stand and the second is refused, which brings up the
        // bubble that is checked next.
        world.Tap(Key.T);
        world.Run(0.5);
        world.Tap(Key.T);
        world.Run(0.3);
        SceneObject refusal = world.Find("Bubble");
        Rect shown = refusal.Require<Box>().ScreenRect;
        Assert.Equal("The stand has one", refusal.Get<Label>()!.text);
        // Besides sharing nothing with the bag, the refusal must not have been pushed off the left
        // edge of the screen to get clear.
        Assert.True(OnScreen.Shared(refusal, window) == 0 && shown.Min.X >= 0, $"The refusal lies at {shown}");
    }

    [Fact]
    public void ATonicDrunkInTheOpenBagIsAnsweredClearOfIt()
    {
        using TestWorld world = TestWorld.OfSample("armoury");
        world.Step(2);
        world.Tap(Key.I);
        world.Run(0.5);
        SceneObject window = InventoryUIManager.Instance!.Transform.Find("Window")!.SceneObject;
        world.ClickOn(world.Find("Items/List/Content").Transform.Children[0].SceneObject.Require<Box>());
        world.Run(0.3);
        // Of the three tonics at the start, one has been drunk by the click.
        Assert.Equal(("Much better!", 2), (world.Find<Label>("Bubble").text, Owned(Tonic)));
        Assert.Equal(0, OnScreen.Shared(world.Find("Bubble"), window));
    }

    static int Owned(int uuid) => InventoryManager.Instance.GetInventoryAmountOfItem(uuid);

    /// <summary>
    /// The index counts the cards now listed, so it changes meaning with the chosen filter and with
    /// what is owned.
    /// </summary>
    static SceneObject Card(TestWorld world, int index) =>
        world.Find("Owned/List/Content").Transform.Children[index].SceneObject;
}
