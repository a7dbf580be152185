/*
 * Plays the "market" sample: buying, brewing and selling, stowing goods in the strongbox to cross
 * the bridge, and opening windows one at a time. Input goes in as clicks on things in the scene
 * and as keys; results are read from the inventory manager, the purse's text, the window managers
 * and the strongbox's hinge. Purchases and sales change what later steps can do, so their order
 * within a test matters. Owned and CoversAnything answer the two questions asked most often: how
 * many of an item there are, and whether a window is in the way.
 */
using Kiln.Inventory;

namespace Kiln.Tests;

public class MarketSampleTests
{
    /// <summary>
    /// Item numbers as the inventory manager knows them; they must match the sample's items.
    /// </summary>
    const int Gem = 3, Herb = 4, Flask = 5, Tonic = 6;

    [Fact]
    public void LeavesAreBoughtWhileTheCoinLastsSteepedIntoATonicAndTheGemIsSoldOnce()
    {
        using TestWorld world = TestWorld.OfSample("market");
        world.Step(2);
        Assert.Equal("30", world.TextOf("Purse/Figures/Coin"));
        // Clicked before any leaves are owned, only to see that the bench's answer fits on the
        // screen.
        world.Click(world.PointOf("Bench"));
        world.Run(0.3);
        var window = new Rect(Vector2.Zero, Screen.Size);
        Rect bubble = world.Find("Bubble").Require<Box>().ScreenRect;
        Assert.True(window.Contains(bubble.Min) && window.Contains(bubble.Max), $"The bench's answer lies at {bubble}");
        world.Run(1.5);
        // Eight clicks but only six leaves: the 30 coins pay for six, which makes 5 each, and the
        // last two clicks must buy nothing.
        foreach (int _ in Enumerable.Range(0, 8)) world.Click(world.PointOf("Stall/Basket"));
        Assert.Equal((6, "0"), (Owned(Herb), world.TextOf("Purse/Figures/Coin")));

        world.Click(world.PointOf("Bench"));
        // One tonic uses two leaves and the only flask, so 6 leaves become 4.
        Assert.Equal((4, 0, 1), (Owned(Herb), Owned(Flask), Owned(Tonic)));
        world.Run(1.5);
        // Four leaves are left but no flask, so a second click must not brew another.
        world.Click(world.PointOf("Bench"));
        Assert.Equal(1, Owned(Tonic));

        world.Tap(Key.S);
        Assert.Equal(0, Owned(Gem));
        // The purse was empty before, so any coin now came from the gem.
        Assert.True(InventoryManager.Instance.GetCurrency() > 0);
    }

    [Fact]
    public void TheStrongboxOpensShutsAndKeepsWhatIsStowedSoTheBridgeCanBeCrossed()
    {
        using TestWorld world = TestWorld.OfSample("market");
        world.Step(2);
        Vector3 start = world.Find("Trader").Transform.Position;
        world.Tap(Key.B);
        world.Run(1);
        // With the goods still carried the trader must not move at all, hence the exact
        // comparison.
        Assert.Equal(start, world.Find("Trader").Transform.Position);

        world.Click(world.PointOf("Strongbox"));
        world.Run(0.5);
        Assert.True(world.Find("Strongbox/Hinge").Transform.LocalRotation != Quaternion.Identity);
        // Shuts the box before stowing, so D is seen to work without its window.
        world.Tap(Key.Escape);
        world.Run(2);

        world.Tap(Key.D);
        // Weight zero means that everything that weighs was stowed, which is what lets the trader
        // cross this time.
        Assert.Equal(0, InventoryManager.Instance.GetCurrentWeight());
        Assert.True(world.Find<Renderer>("Strongbox/Lamp").Material!.color.G > 1);
        world.Run(2);
        world.Tap(Key.B);
        world.Run(3);
        Assert.True(world.Find("Trader").Transform.Position.Z > 6);
        // Searches every object's label, because the message need not be up yet when the trader
        // has crossed; it gets 2 s.
        Assert.True(world.RunUntil(() => Scenes.Objects().Any(item => item.Get<Label>()?.text == "Made it across"), 2));
        Assert.Equal(0, OnScreen.Shared(world.Find("Bubble"), world.Find("Interface/Purse")));

        world.Tap(Key.M);
        world.Run(0.5);
        // The lantern is lit, above 1, while the stall's window is open and falls below 1 once it
        // shuts.
        Assert.True(world.Find<Renderer>("Stall/Lantern").Material!.color.R > 1);
        world.Tap(Key.M);
        world.Run(0.5);
        Assert.True(world.Find<Renderer>("Stall/Lantern").Material!.color.R < 1);
    }

    [Fact]
    public void OneWindowOpensAtATimeAndTheStrongboxShutsByItsKeyItsWindowOrAClickOnIt()
    {
        using TestWorld world = TestWorld.OfSample("market");
        world.Step(2);
        // Rotation and lid height are noted while shut. The rotation shows later that the lid has
        // closed fully, and the height shows which way it opened, which a changed rotation alone
        // would not.
        Quaternion shut = world.Find("Strongbox/Hinge").Transform.Rotation;
        float lidShut = world.Find("Strongbox/Hinge/Lid").Transform.Position.Y;
        Assert.False(OnScreen.Hides(world.Shown("Interface/Purse"), world.Find("Stall")));
        world.Click(world.PointOf("Strongbox"));
        world.Run(0.5);
        Assert.True(world.Find("Strongbox/Hinge/Lid").Transform.Position.Y > lidShut + 0.2f, "the lid swings up and back");
        SceneObject window = ContainerUIManager.Instance!.Transform.Find("Window")!.SceneObject;
        Assert.Equal("Strongbox", world.TextOf("Window/Title"));
        Assert.False(CoversAnything(world, window));
        world.Click(world.PointOf("Strongbox"));
        world.Run(0.5);
        // The one flask still being owned shows that the second click reached the box and did not
        // stow something through the window.
        Assert.Equal((false, 1), (ContainerUIManager.IsContainerOpen(), Owned(Flask)));
        Near.Equal(shut, world.Find("Strongbox/Hinge").Transform.Rotation);

        world.Tap(Key.O);
        world.Run(0.5);

        // Opened over the strongbox's window, so the stall has to shut that one, and its lid, by
        // itself.
        world.Tap(Key.M);
        world.Run(0.5);
        Assert.Equal((true, false), (MerchantUIManager.IsMerchantOpen(), ContainerUIManager.IsContainerOpen()));
        Assert.False(CoversAnything(world, MerchantUIManager.Instance!.Transform.Find("Window")!.SceneObject));
        // Noted so that the click on the awning can be shown to shut the window without buying
        // anything.
        string coin = world.TextOf("Purse/Figures/Coin");
        world.Click(world.PointOf("Stall/Awning"));
        world.Run(0.5);
        Assert.Equal((false, coin), (MerchantUIManager.IsMerchantOpen(), world.TextOf("Purse/Figures/Coin")));
        world.Tap(Key.M);
        world.Run(0.5);
        Near.Equal(shut, world.Find("Strongbox/Hinge").Transform.Rotation);

        world.Tap(Key.O);
        world.Run(0.5);
        Assert.Equal((false, true), (MerchantUIManager.IsMerchantOpen(), ContainerUIManager.IsContainerOpen()));
        world.Tap(Key.O);
        world.Run(0.5);
        Assert.False(ContainerUIManager.IsContainerOpen());
        Near.Equal(shut, world.Find("Strongbox/Hinge").Transform.Rotation);

        // From here the window's own Close button is tried, clicked without waiting for the lid to
        // finish opening.
        world.Tap(Key.O);
        world.ClickOn(ContainerUIManager.Instance!.Transform.Find("Window/Close")!.SceneObject.Require<Button>());
        world.Run(0.5);
        Assert.False(ContainerUIManager.IsContainerOpen());
        Near.Equal(shut, world.Find("Strongbox/Hinge").Transform.Rotation);
    }

    /// <summary>
    /// The box is shut once by its own key and once by opening the stall, since either can
    /// interrupt the lid.
    /// </summary>
    [Theory]
    [InlineData(Key.O, Key.O)]
    [InlineData(Key.O, Key.M)]
    public void TheLidEndsShutWhenTheBoxIsShutWhileItStillSwingsOpen(Key open, Key shutter)
    {
        using TestWorld world = TestWorld.OfSample("market");
        world.Step(2);
        Quaternion shut = world.Find("Strongbox/Hinge").Transform.Rotation;
        world.Tap(open);
        // Only four frames, so the lid is still moving when the second key comes. A longer wait
        // would no longer test the interruption.
        world.Step(4);
        world.Tap(shutter);
        world.Run(1);
        Assert.False(ContainerUIManager.IsContainerOpen());
        Near.Equal(shut, world.Find("Strongbox/Hinge").Transform.Rotation);
    }

    [Theory]
    [InlineData(Key.M)]
    [InlineData(Key.O)]
    public void ASaleIsAnsweredClearOfTheOpenWindowTwiceOver(Key opener)
    {
        using TestWorld world = TestWorld.OfSample("market");
        world.Step(2);
        world.Tap(opener);
        world.Run(0.5);
        // M opens the stall's window and O the strongbox's, so the one to keep clear of depends on
        // the key.
        SceneObject window = (opener == Key.M ? MerchantUIManager.Instance!.Transform : ContainerUIManager.Instance!.Transform)
            .Find("Window")!.SceneObject;
        // The order counts: the first S sells the only gem, so the second finds none. Both answers
        // must keep clear of the window and the purse.
        foreach (string said in new[] { "Sold the gem", "You have no gem to sell" })
        {
            world.Tap(Key.S);
            world.Run(0.3);
            SceneObject bubble = world.Find("Bubble");
            Assert.Equal(said, bubble.Get<Label>()!.text);
            Assert.Equal(0, OnScreen.Shared(bubble, window));
            Assert.Equal(0, OnScreen.Shared(bubble, world.Find("Interface/Purse")));
            // Lets the first answer go before S is tapped again.
            world.Run(1.5);
        }
    }

    /// <summary>Whether a window lies over the purse or over anything that a click works.</summary>
    static bool CoversAnything(TestWorld world, SceneObject window) =>
        OnScreen.Shared(window, world.Find("Interface/Purse")) > 0
        || new[] { "Stall/Awning", "Stall/Basket", "Bench", "Strongbox" }.Any(thing => OnScreen.Hides(window, world.Find(thing)));

    static int Owned(int uuid) => InventoryManager.Instance.GetInventoryAmountOfItem(uuid);
}
