/*
 * Drives the merchant, container and inventory windows through simulated clicks, drags and keys,
 * then checks labels, item counts and clock scale. Each test opens its own world, either
 * empty-handed through Open or through OpenBag, which fills the bag before showing it. Bag, Chest
 * and the item ids come from the statically imported Market. Row finds an item's row by sprite,
 * while Drag and ClickInScene let time pass before they act, so a click or drop meets the windows
 * as they have become.
 */
using Kiln.Core;
using Kiln.Inventory;
using static Kiln.Tests.Market;

namespace Kiln.Tests;

/// <summary>The three windows of the inventory sample, worked with the mouse.</summary>
public class WindowTests
{
    [Fact]
    public void TheMerchantsRowsTradeAndFollowPurseAndStock()
    {
        using TestWorld world = Open();
        // The purse starts at 120, so two swords at 60 empty it and also use up the stock.
        ClickInScene(world, "Pedlar");
        MerchantUIItemSeller sword = Row<MerchantUIItemSeller>(Sword);
        Assert.False(Row<MerchantUIItemSeller>(Gem).canvasGroup!.interactable);

        for (int i = 0; i < 2; i++) world.ClickOn(sword);
        Assert.Equal((2, "0", "0"), (Owned(Sword), world.TextOf("Purse"), sword.textCurrentAmount!.text));

        // The row is looked up again for the second sale, so nothing depends on the first row
        // object surviving a sale. Two sales bring 96, or 48 apiece, less than the 60 paid.
        for (int i = 0; i < 2; i++) world.ClickOn(Row<MerchantUIItemPlayer>(Sword));
        Assert.Equal("96", world.TextOf("Purse"));
        // With 96 in the purse, a price of 60 no longer explains a shut row; that leaves the
        // stock, which had reached 0.
        Assert.False(sword.canvasGroup!.interactable);
        Assert.Empty(Scenes.FindComponents<MerchantUIItemPlayer>());
    }

    [Fact]
    public void TheContainersRowsMoveOneUnitAndAClosedWindowIsOutOfTheWay()
    {
        using TestWorld world = Open();
        List<string> told = [];
        // On closing, the handler adds a Flask to the bag, so a window that stopped listening
        // before it announced its closing would have no row for it.
        Bag.eventContainerUI += (open, chest) =>
        {
            told.Add($"{chest?.Name} {open}");
            if (!open) Bag.AddItemToInventory(Flask);
        };
        ClickInScene(world, "OakChest");
        ContainerUIManager window = ContainerUIManager.Instance!;
        // Root and animator both have to be the window's first child.
        Assert.Same(window.Transform.Children[0].SceneObject, window.containerAnimator?.SceneObject);
        Assert.Same(window.containerRoot, window.containerAnimator?.SceneObject);
        world.ClickOn(Row<ContainerUIItemBox>(Herb));
        // One click takes a single unit: the chest's five herbs become four.
        Assert.Equal((1, 4), (Owned(Herb), Chest.GetAmount(Herb)));

        world.ClickOn("TakeAll");
        // TakeAll brought two gems into the bag; clicking the player's row returns one, which is
        // then the chest's only item.
        world.ClickOn(Row<ContainerUIItemPlayer>(Gem));
        Assert.Equal((1, Gem), (Owned(Gem), Chest.GetItems().Single().uuid));

        // The window still follows the inventory while it tells that it closes.
        world.ClickOn("Close");
        Assert.Equal(Flask, Row<ContainerUIItemPlayer>(Flask).item?.uuid);
        // The click reaches the chest only if the closed window no longer covers it. Reopening
        // must not create a second manager.
        ClickInScene(world, "OakChest");
        Assert.Equal(["OakChest True", "OakChest False", "OakChest True"], told);
        Assert.Single(Scenes.FindComponents<ContainerUIManager>());
    }

    [Fact]
    public void AWindowHoldsTimeUntilItIsClosedOrGoesWithItsScene()
    {
        using TestWorld world = Open();
        DatabaseInventory.Load().inventorySettings.pauseTimeOnUI = true;
        // The merchant is opened twice but closed once. If both openings held time separately, the
        // single Escape would leave the scale at 0.
        MerchantUIManager.OpenMerchant(Pedlar);
        MerchantUIManager.OpenMerchant(Pedlar);
        world.Step(2);
        Assert.Equal(0, Clock.Scale);
        world.Tap(Key.Escape);
        Assert.Equal(1, Clock.Scale);

        InventoryUIManager.OpenInventory();
        Assert.Equal(0, Clock.Scale);
        // The scene is replaced while the inventory is open, with no call to close it. The scale
        // must still return to 1, or the next scene would stand still.
        Scenes.Load("inventory");
        world.Step(2);
        Assert.Equal((1f, false), (Clock.Scale, InventoryUIManager.IsInventoryOpen()));
    }

    /// <summary>
    /// The first child, Sheet, serves as root here. With no animator to play, opening and closing
    /// switch that object's active state, and any event raised fails the test.
    /// </summary>
    [Fact]
    public void AWindowWithoutAnAnimatorIsSwitchedAndAnnouncesNothing()
    {
        using TestWorld world = Open().With("plain", "{ components: [ContainerUIManager], children: [name: Sheet] }");
        Chest.containerUI = Content.Load<SceneObject>("plain");
        Bag.eventContainerUI += (_, _) => Assert.Fail("announced");
        ContainerUIManager.OpenContainer(Chest);
        Assert.True(ContainerUIManager.IsContainerOpen());
        ContainerUIManager.CloseContainer();
        Assert.False(world.Find("Sheet").IsActive);
    }

    [Fact]
    public void AWindowWithoutARootSaysSoAndStaysShut()
    {
        using TestWorld world = Open().With("bare", "{ components: [ContainerUIManager] }");
        // The window has no child to serve as root. Opening logs an error rather than throwing,
        // and the manager still exists afterwards with a null root.
        Chest.containerUI = Content.Load<SceneObject>("bare");
        ContainerUIManager.OpenContainer(Chest);
        world.ExpectError("Unable to find containerRoot");
        Assert.False(ContainerUIManager.IsContainerOpen());
        Assert.Null(ContainerUIManager.Instance!.containerRoot);
    }

    [Fact]
    public void DraggingCraftsEquipsAndBinds()
    {
        using TestWorld world = OpenBag((Herb, 3), (Flask, 1), (Shield, 1));
        SceneObject player = world.Find("Player");
        // Dropping the Flask on the Herb row combines them: two of three herbs and the one flask
        // are used up for one Tonic.
        Drag(world, Flask, Row<ItemUI>(Herb).SceneObject);
        Assert.Equal((1, 0, 1), (Owned(Herb), Owned(Flask), Owned(Tonic)));
        // A drop target lit up during the drag must not stay lit after the drop.
        Assert.DoesNotContain(Scenes.FindComponents<Button>(), button => button.IsHighlighted);

        // A slot of another kind refuses the Shield; its own slot accepts it, and a click on that
        // slot takes it off again.
        Drag(world, Shield, world.Shown("Weapon"));
        Assert.Equal(0, Bag.HasEquiped(player, Shield));
        Drag(world, Shield, world.Shown("Shield"));
        Assert.Equal("Kite shield", world.TextOf("Shield/Name"));
        Assert.True(Row<ItemUI>(Shield).equipped!.IsActive);
        world.ClickOn("Shield");
        Assert.Equal(0, Bag.HasEquiped(player, Shield));

        Drag(world, Tonic, world.Shown("Key2"));
        // The hotbar key is pressed once the window has had time to close. It uses up the last
        // Tonic, so the slot must forget its item.
        InventoryUIManager.CloseInventory();
        world.Run(0.3);
        world.Tap(Key.Digit2);
        Assert.Equal((0, null), (Owned(Tonic), world.Find<HotbarUI>("Key2").item));
    }

    [Fact]
    public void AnItemIsDroppedWithinReachAndOnlyIntoTheWorld()
    {
        using TestWorld world = OpenBag((Gem, 2));
        // Releasing over a part of the interface is not a drop into the world, so both gems stay.
        Drag(world, Gem, world.Shown("Purse"));
        Assert.Equal(2, Owned(Gem));

        // Dropping has to work while time is held, as it is when windows pause the game.
        Clock.Scale = 0;
        // The released point lies in the world, but the Bundle is placed 2.5 units from the
        // player, the limit of reach.
        world.Drag(Row<ItemUI>(Gem).Require<Box>().ScreenCentre, new Vector2(100, 250));
        Assert.Equal(1, Owned(Gem));
        Assert.Equal(2.5f,
            Vector3.Distance(world.Find("Player").Transform.Position, world.Find("Bundle").Transform.Position), 3);
        Assert.False(world.Find("Dragged").IsActive);

        world.Find("Bundle").DestroyImmediate();
        // An object with this igniter receives the item itself, so the bag keeps its last gem.
        world.Find("Bush").Add<IgniterDropItem>();
        world.Drag(Row<ItemUI>(Gem).Require<Box>().ScreenCentre, world.PointOf("Bush"));
        Assert.Equal(1, Owned(Gem));
    }

    [Fact]
    public void WidgetsShowALoadedGameAndPassOverUnknownItems()
    {
        using TestWorld world = OpenBag((Sword, 1));
        world.ClickOn(Row<ItemUI>(Sword));
        // The id 77 is written past the normal adding path because the catalogue does not know it.
        // It travels through save and load, yet must get no row.
        Bag.playerInventory.items[77] = 3;
        SaveLoadManager.Instance.Save(0);
        // Selling changes both purse and weapon slot after the save, so the asserted values can
        // only come from the load.
        Bag.SellItem(Sword, 1);
        SaveLoadManager.Instance.Load(0);
        world.Step(3);
        Assert.Equal(("120", "Short sword"), (world.TextOf("Purse"), world.TextOf("Weapon/Name")));
        Assert.Single(world.Shown("Content").GetAllInChildren<ItemUI>());
    }

    [Fact]
    public void AWindowFollowsItsTitleBarAsFarAsTheScreensEdge()
    {
        using TestWorld world = OpenBag();
        Box window = world.Find<Box>("Window");
        (Vector2 start, Vector2 handle) = (window.ScreenCentre, world.Find<Box>("Title").ScreenCentre);
        world.Drag(handle, handle + new Vector2(-200, 400));
        // Sideways the window follows the full 200. Vertically it stops when its edge meets
        // Screen.Height: on a screen 600 high, a window 300 high would stop with its centre at
        // 450.
        Assert.Equal(new Vector2(start.X - 200, Screen.Height - window.Size.Y / 2), window.ScreenCentre);
    }

    /// <summary>
    /// Items go in before the key is pressed, so the window opens on a filled bag. The 0.3 seconds
    /// give it time to open.
    /// </summary>
    static TestWorld OpenBag(params (int Uuid, int Amount)[] items)
    {
        TestWorld world = Open();
        foreach ((int uuid, int amount) in items) Bag.AddItemToInventory(uuid, amount);
        world.Tap(Key.I);
        world.Run(0.3);
        return world;
    }

    /// <summary>
    /// Single throws when no row or more than one matches, so a lookup also checks that the item is
    /// shown exactly once. It relies on items having different sprites.
    /// </summary>
    static T Row<T>(int uuid) where T : ItemDisplay =>
        Scenes.FindComponents<T>().Single(row => row.image?.sprite == ItemOf(uuid).sprite);

    /// <summary>
    /// Two frames pass before the lookup, so rows changed by the previous action are current when
    /// the drag begins.
    /// </summary>
    static void Drag(TestWorld world, int uuid, SceneObject to)
    {
        world.Step(2);
        world.Drag(Row<ItemUI>(uuid).SceneObject, to);
    }

    static void ClickInScene(TestWorld world, string name)
    {
        world.Run(0.3);
        world.Click(world.PointOf(name));
    }
}
