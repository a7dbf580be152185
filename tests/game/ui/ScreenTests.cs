/*
 * Plays the game through its screens with clicks, key presses and stepped time, then checks what
 * the player sees, owns and keeps. A test opens a TestWorld with NewGame or Launch and disposes of
 * it at the end. Scene objects are looked up by name or path, while money, items and weapon levels
 * are read through singletons, so those readings mean something only while a world is open. Clicks
 * and keys act on the view then in front, so the order of steps matters, and time passes only when
 * the world is stepped, run or made to wait for a view.
 */
using Kiln.Inventory;
using Kiln.Localization;
using static Kiln.Tests.GameDriver;

namespace Kiln.Tests;

public class ScreenTests
{
    [Fact]
    public void TheShopRefusesWhatThePlayerCannotPayFor()
    {
        using TestWorld world = NewGame(currency: ItemNamed("tank").price - 1);
        var shop = world.Find<Shop>("Views/Shop");
        // Both calls come before the shop is opened or an entry is picked. They must neither throw
        // nor spend, because the sum checked at the end counts from the starting money.
        shop.Buy();
        shop.BuyWithAd();

        world.ClickOn("ToShop");
        world.PickInShop("tank");
        shop.Buy();
        Assert.False(Owns("tank") || shop.buyButton!.interactable);

        // One coin more makes the money equal to the price, which must be enough. The purchase
        // leaves 0, so the click on LevelUp finds nothing to spend and TwinCannon has to stay at
        // level 1.
        InventoryManager.Instance.AddCurrency(1);
        world.PickInShop("tank");
        world.ClickOn("Buy");
        world.ClickOn("LevelUp");
        Assert.Equal((0, 1), (Currency, Corvane.Instance.GetWeaponLevel("TwinCannon")));
        // Buying also equips: no step here puts the tank into use.
        Assert.True(InventoryWrapper.equiped(ItemNamed("tank")) && !InventoryWrapper.equiped(ItemNamed("truck")));
    }

    [Fact]
    public void TheKeyboardsFocusStaysOnTheEntryThatTheMouseBought()
    {
        using TestWorld world = NewGame(currency: 5000);
        var shop = world.Find<Shop>("Views/Shop");
        world.ClickOn("ToShop");
        world.Step(2);
        Assert.Same(shop.selectedItemUI!.SceneObject, Focus.Current);

        world.PickInShop("heavy-gun");
        world.ClickOn("Buy");
        // Focus is compared only after two steps, which give it time to leave the clicked Buy
        // button.
        world.Step(2);

        Assert.True(Owns("heavy-gun"));
        // The selected entry is read again here, not kept from before the purchase, so the check
        // holds even if buying has rebuilt the list.
        Assert.Same(shop.selectedItemUI!.SceneObject, Focus.Current);
        Assert.Equal(ItemNamed("heavy-gun"), shop.selectedItemUI.Item);
    }

    /// <summary>
    /// The money decides which button stands to the right of LevelUp: with 450 the key must land on
    /// Unlock, with 5000 on Buy. Focus is set by hand, so the test depends on one key press alone.
    /// </summary>
    [Theory]
    [InlineData(450, "Unlock")]
    [InlineData(5000, "Buy")]
    public void RightFromLevelUpGoesOnAlongTheRowToTheOffer(int currency, string next)
    {
        using TestWorld world = NewGame(currency: currency);
        world.ClickOn("ToShop");
        world.PickInShop("tank");
        Focus.Current = world.Find("LevelUp");
        world.Press(Key.Right);
        Assert.Equal(next, Focus.Current?.Name);
    }

    [Fact]
    public void TheShopWorksByKeyboardAndEachWeaponKeepsItsOwnLevel()
    {
        using TestWorld world = NewGame(currency: 400 + 700 + ItemNamed("quad-gun").price);
        // Down and Enter open the shop, two more Downs reach LevelUp, and the two Enters buy level
        // 2 for 400 and level 3 for 700. Level 3 is the last, so the button disappears. What is
        // left is the exact price of quad-gun.
        world.Press(Key.Down, Key.Enter, Key.Down, Key.Down, Key.Enter, Key.Enter);
        Assert.Equal(3, Corvane.Instance.GetWeaponLevel("TwinCannon"));
        Assert.False(world.Find("LevelUp").IsActive);

        // The focus has gone back to the selected entry, the vehicle.
        world.Press(Key.Up, Key.Right, Key.Enter, Key.Down, Key.Down, Key.Enter);
        Assert.Equal(("Hornet Q4", 0), (WeaponName, Currency));
        // 400 is the price of a first step again, which shows that the new weapon did not take
        // over the level of TwinCannon.
        Assert.Equal("400", world.TextOf("LevelUp/Price"));
    }

    [Theory]
    [InlineData("level")]
    [InlineData("advert")]
    [InlineData("equip")]
    [InlineData("multiplier")]
    public void WhatIsGainedIsSavedAtOnce(string gain)
    {
        // Declared outside both worlds, so the folder outlives the first and the second can read
        // what was saved there.
        using var saves = new TempFolder();
        (int, string, int, bool) State() =>
            (Currency, WeaponName, Corvane.Instance.GetWeaponLevel("TwinCannon"), Owns("tank"));
        (int, string, int, bool) after;
        using (TestWorld world = NewGame(saves, currency: 500))
        {
            // The heavy-gun is owned beforehand so that the "equip" case has something to switch
            // to. The explicit save then fixes the starting state on disk, and the test asks for
            // no save after the gain.
            InventoryManager.Instance.AddItemToInventory(ItemNamed("heavy-gun").uuid);
            Corvane.Instance.Save();
            var before = State();
            Gain(world, gain);
            // Stores the new state while checking that it differs from the old one. Without this
            // check, a gain that did nothing would pass the comparison below.
            Assert.NotEqual(before, after = State());
        }
        using (Launch(saves)) Assert.Equal(after, State());
    }

    [Theory]
    [InlineData("ToShop", 960, 540)]
    [InlineData("ToBosses", 3840, 2160)]
    [InlineData("ToSettings", 2560, 1080)]
    [InlineData("ToCredits", 1024, 768)]
    public void AMenuOpensWithAChoiceSelectedFitsTheWindowAndEscapeLeavesIt(string button, int width, int height)
    {
        using TestWorld world = NewGame();
        Screen.Resize(width, height);
        world.ClickOn(button);
        // Gives the view time to finish opening before positions are measured.
        world.Run(0.4);
        Assert.True(Focus.Current?.Transform.IsWithin(Views.Front!.Transform));
        var window = new Rect(Vector2.Zero, Screen.Size);
        // A box lies inside the window if its two opposite corners do, so testing Min and Max is
        // enough.
        Assert.All(Views.Front!.SceneObject.GetAllInChildren<Control>(), control =>
            Assert.True(window.Contains(control.Box.ScreenRect.Min) && window.Contains(control.Box.ScreenRect.Max)));

        world.Press(Key.Escape);
        // Escape puts the focus on Play, not back on the button that opened the menu.
        Assert.Equal(("Main", "Play"), (FrontView, Focus.Current?.Name));
    }

    [Fact]
    public void AfterThePaidAdvertContinueIsWhereItWas()
    {
        using TestWorld world = NewGame();
        world.Press(Key.Enter);
        Vehicle.killCount = 1;
        world.GiveUp();
        // Measured before the advert as the reference. Multiply disappears afterwards, and a
        // layout that closed the gap would move Continue under the player's pointer.
        Rect before = world.Shown("Continue").Require<Box>().ScreenRect;
        world.ClickOn("Multiply");
        world.WatchAdvert();
        Assert.False(world.Find("Multiply").IsActive);
        Assert.Equal(before, world.Shown("Continue").Require<Box>().ScreenRect);
    }

    [Fact]
    public void AStageLeftFromThePauseCardIsLostInOtherWords()
    {
        using TestWorld world = NewGame();
        // The loss view has two labels for the verdict: Left for a stage that was abandoned, Line
        // for other defeats. The active one is read.
        string Verdict() => world.Find("Views/Loss/Words/Left").IsActive ? world.TextOf("Words/Left") : world.TextOf("Words/Line");
        world.Press(Key.Enter);
        world.GiveUp();
        Assert.Equal("You left the stage. That counts as a defeat.", Verdict());
        Assert.False(world.Find("Views/Loss/Words/Line").IsActive);

        Corvane.Instance.ToMain();
        world.AwaitView("Main");
        world.ClickOn("Play");
        // The second defeat comes from lost armour instead of giving up. It follows the first in
        // the same world, so it also shows that the Left label is switched off again.
        Vehicle.CurrentHp = 0;
        world.AwaitView("Result");
        world.Shown("Views/Loss");
        Assert.StartsWith("They got through.", Verdict());
    }

    [Theory]
    [InlineData("", "Leviathan")]
    [InlineData("frigate", "Tempest")]
    [InlineData("frigate rotary-gun", "Skies")]
    public void TheAdvertOffersWhatThePlayerDoesNotOwnYet(string owned, string offer)
    {
        using TestWorld world = NewGame();
        // Removing empty entries makes the first case add no item at all, instead of looking one
        // up by an empty name.
        foreach (string item in owned.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            InventoryManager.Instance.AddItemToInventory(ItemNamed(item).uuid);
        // The returned value is dropped, and the test waits for the view to appear instead.
        _ = AdManager2.instance.runPopupAd();
        world.AwaitView("Advert");
        string[] offers = ["Leviathan", "Tempest", "Skies"];
        // Comparing with a list of one checks two things: the expected offer is shown, and neither
        // of the other two is active beside it.
        Assert.Equal([offer], Views.Front!.SceneObject.Tree(includeInactive: false)
            .Select(part => part.Name).Where(offers.Contains));
    }

    [Fact]
    public void ALongClickOnTheVeryEdgeOfAButtonCounts()
    {
        using TestWorld world = NewGame();
        Rect button = world.Shown("ToShop").Require<Box>().ScreenRect;
        // One unit inside the left edge, at mid height. If the button shrank while held, the
        // pointer would end up outside it and the click would be lost.
        world.Feed.MoveTo(button.Centre with { X = button.X + 1 });
        world.Feed.Press(Key.MouseLeft);
        // The button is held for 0.3 seconds between press and release, which is why the raw feed
        // is used here and not ClickOn.
        world.Run(0.3);
        world.Feed.Release(Key.MouseLeft);
        world.Step();
        Assert.Equal("Shop", FrontView);
    }

    [Fact]
    public void InTouchModeTheFightIsPlayedWithTheControlsOnScreen()
    {
        using TestWorld world = Launch(touch: true);
        world.ClickOn("TwinCannon");
        world.ClickOn("Play");
        world.ClickOn("Touch/Fire");
        world.ClickOn("Touch/Zoom");
        world.ClickOn("LockByThumb/Lock");
        // Shots were fired, yet the firing input is off again: lifting the finger from Touch/Fire
        // must end the fire. The lock, in contrast, stays on after its click.
        Assert.True(Vehicle.shootCount > 0 && !Player.instance._inputFiring && Player.instance.isLockingOn);
        Assert.Equal(CameraType.FPS, CameraManager.Instance.currentCameraType);
        world.ClickOn("ToPause");
        Assert.Equal("Pause", FrontView);
    }

    [Fact]
    public void TheDisplayFollowsTheArmourAndTheAircraftLeftInOneFightAfterAnother()
    {
        using TestWorld world = NewGame();
        // The second round finds the slider and the number afresh and expects full values, so
        // nothing of the first fight may remain on the display.
        for (int fight = 0; fight < 2; fight++)
        {
            world.Press(Key.Enter);
            var armour = world.Find<Slider>("situation/Armour");
            Assert.Equal((10, "3"), (armour.Value, world.TextOf("Enemies/Number")));

            // 35 per cent of the armour is 3.5 of the slider's ten parts and must show as 4. One
            // of three aircraft is brought down in the same step, so the number goes from 3 to 2.
            Vehicle.CurrentHp = (int)(Vehicle.MaxHp * 0.35f);
            Stage.Instance.airUnits[0].CurrentHp = 0;
            world.Step(2);
            Assert.Equal((4, "2"), (armour.Value, world.TextOf("Enemies/Number")));
            world.GiveUp();
            // Leaves the result and returns to the main view, so that Enter at the top of the loop
            // starts the next fight.
            world.Press(Key.Enter, Key.Escape);
        }
    }

    [Fact]
    public void AKillIsListedForEightSecondsOfGameTime()
    {
        using TestWorld world = NewGame();
        world.Press(Key.Enter);
        KillFeed.Instance!.AddKillFeedItem("", "Kite", 0);
        KillFeed.Instance.AddKillFeedItem("Player", "Kite", 153.9f);
        List<KillFeedItem> lines = KillFeed.Instance.SceneObject.GetAllInChildren<KillFeedItem>();
        // A distance of 0 shows no text, and 153.9 is cut down to 153, not rounded up.
        Assert.Equal(["", "153m"], lines.Select(line => line.killDistanceText.text));

        // Escape pauses the fight, and the 10 seconds spent there must not count. After the second
        // Escape the line has lived 7.5 seconds and is still there; 0.7 more make 8.2, and it is
        // gone.
        world.Press(Key.Escape);
        world.Run(10);
        world.Press(Key.Escape);
        world.Run(7.5);
        Assert.True(lines[0].Exists());
        world.Run(0.7);
        Assert.False(lines[0].Exists());
    }

    [Fact]
    public void TheKillFeedNamesTheUnitsInTheCurrentLanguage()
    {
        using TestWorld world = NewGame();
        LocalizationManager.Instance.ChangeLanguage(Language.German);
        world.Press(Key.Enter);
        Vantor first = Stage.Instance.airUnits[0], second = Stage.Instance.airUnits[1];
        // The argument of Dead is the one who made the kill. The player is listed as "Player" when
        // killing, but under the vehicle's translated name when killed.
        first.Dead(Vehicle);
        Vehicle.Dead(second);

        string[] lines = [.. KillFeed.Instance!.SceneObject.GetAllInChildren<KillFeedItem>()
            .Select(line => $"{line.killerText.text} > {line.targetText.text}")];
        Assert.Equal([$"Player > {German(first)}", $"{German(second)} > {German(Vehicle)}"], lines);

        // Goes through the template files themselves, so a newly added unit is covered without a
        // change here. A unit counts as untranslated when its shown name equals its plain one.
        string[] untranslated = [.. new[] { "aircraft", "vehicles" }
            .SelectMany(kind => Directory.GetFiles(Path.Combine(ContentFolders.Game, "templates", kind), "*.yaml")
                .Select(file => $"templates/{kind}/{Path.GetFileNameWithoutExtension(file)}"))
            .Select(path => Content.Load<SceneObject>(path).Require<IUnit>())
            .Where(unit => unit.ShownName == unit.UnitName)
            .Select(unit => unit.UnitName)];
        Assert.Empty(untranslated);
    }

    /// <summary>
    /// Gives the shown name, but fails first if it equals the untranslated one; otherwise the feed
    /// could be compared with English on both sides and pass. The language must already have been
    /// changed.
    /// </summary>
    static string German(IUnit unit)
    {
        string shown = unit.ShownName;
        Assert.NotEqual(unit.UnitName, shown);
        return shown;
    }

    [Fact]
    public void TheHiddenPresentCountsItsTapsAcrossVisits()
    {
        using TestWorld world = NewGame();
        // Escape closes the credits between taps, so the count has to survive leaving the view.
        // The present must not be owned before the last tap, which the check inside the loop
        // proves for each round.
        for (int tap = 0; tap < CreditUI.HiddenPresentTouchCount; tap++)
        {
            world.Press(Key.Escape);
            world.ClickOn("ToCredits");
            Assert.False(Owns("armoured-car"));
            world.ClickOn("Present");
        }
        Assert.True(Owns("armoured-car") && FrontView == "Reward" && !world.Find("Claim").IsActive);
    }

    [Fact]
    public void EveryTextHasItsGerman()
    {
        using TestWorld world = NewGame();
        // These texts read the same in German, so the comparison below would wrongly report them
        // as missing.
        string[] sameInBoth = ["", "Boss", "Text", "Zoom", "Pause"];
        // The popups are loaded from content because they are not part of the Views tree. Inactive
        // labels are included below, as closed views are inactive.
        SceneObject[] popups = [Content.Load<SceneObject>("popups/Reward"), Content.Load<SceneObject>("popups/Advert")];
        IEnumerable<LocString> onViews = popups.Append(world.Find("Views"))
            .SelectMany(root => root.GetAllInChildren<TextLocalized>(includeInactive: true))
            .Select(label => label.locString);
        IEnumerable<LocString> ofItems = InventoryManager.Instance.itemsCatalogue.Values.Select(item => item.itemDescription);
        IEnumerable<LocString> ofBosses = world.Find<SelectBossUI>("Bosses").bossStages.Select(boss => boss.StageName);
        DatabaseLocalization database = DatabaseLocalization.Load();
        LocString[] shown = [.. onViews.Concat(ofItems).Concat(ofBosses).Where(text => !sameInBoth.Contains(text.content))];

        // A text that comes back unchanged has no translation. The second check then looks up the
        // text's number: if no entry has it, the result is null, which differs from the content
        // and is reported too.
        Assert.Empty(shown.Where(text => database.GetText(text, Language.German) == text.content).Select(text => text.content));
        // A number that names another text would show the wrong German without a warning.
        Assert.Empty(shown
            .Where(text => database.translationList.Find(entry => entry.key == text.translationID)?.In(Language.English)
                != text.content)
            .Select(text => $"{text.translationID}: {text.content}"));
    }

    /// <summary>
    /// Brings about one kind of gain by the player's own route: "multiplier" through a lost fight,
    /// the others through the shop. It expects the main view in front.
    /// </summary>
    static void Gain(TestWorld world, string gain)
    {
        if (gain == "multiplier")
        {
            world.Press(Key.Enter);
            Vehicle.killCount = 1;
            world.GiveUp();
            world.ClickOn("Multiply");
        }
        else
        {
            world.ClickOn("ToShop");
            world.PickInShop(gain == "equip" ? "heavy-gun" : "tank");
            // Picking the owned heavy-gun already equips it, so "equip" needs no button. "level"
            // raises the weapon in use, although the tank is the entry picked.
            if (gain != "equip") world.ClickOn(gain == "level" ? "LevelUp" : "Unlock");
        }
        // These two gains are granted only after the advert has been watched.
        if (gain is "multiplier" or "advert") world.WatchAdvert();
    }
}
