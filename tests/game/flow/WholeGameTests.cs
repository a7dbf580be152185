/*
 * Plays the whole game through its views, from the first choice of a weapon to a restart, both in
 * a test world and in a real window. In the long test the helper methods form a chain: each starts
 * from the view, purse and stage number that the one before it left, so their order is fixed. The
 * window test runs PlayAndTell in a child process and follows it by the lines it prints.
 */
using Kiln.Desktop;
using Kiln.Inventory;
using Kiln.Localization;
using Kiln.Variables;
using static Kiln.Tests.GameDriver;

namespace Kiln.Tests;

public class WholeGameTests
{
    [Fact]
    public void TheWholeLoopRunsAndIsFoundAgainAfterTwoRestarts()
    {
        // Declared before the worlds so that the folder outlives them; it is all that the launches
        // have in common.
        using var saves = new TempFolder();
        int currency;
        using (TestWorld world = Launch(saves))
        {
            WinTheFirstStageAndMultiplyItsReward(world);
            BuyAShipAndALevel(world);
            LoseAndReplay(world);
            ClaimThePopup(world);
            BeatABossStage(world);
            ChangeTheSettings(world);
            currency = Currency;
            world.ClickOn("Exit");
            Assert.True(Device.WantsToQuit);
        }

        // The second restart reads what the first one left behind, so a value that is loaded well
        // but saved badly is caught too.
        for (int restart = 0; restart < 2; restart++)
        {
            using TestWorld world = Launch(saves);
            // The number is 6 because BeatABossStage set it to 5 and then won.
            Assert.Equal(
                ("Main", "6", $"{currency}"),
                (FrontView, world.TextOf("Main/Menu/Stage/Number"), world.TextOf("purse")));
            Assert.True(
                Vehicle.isNavy && Corvane.Instance.IsNavy && InventoryWrapper.equiped(ItemNamed("patrol-boat")));
            // Level 2 comes from the one LevelUp bought in BuyAShipAndALevel.
            Assert.Equal(("Hornet Q4", 2), (WeaponName, Corvane.Instance.GetWeaponLevel("QuadGun")));
            world.Shown("Yaw/Level2");
            Assert.False(SetResolutionAndFPS.Instance.HighQualityGraphic);
            Assert.Equal(0.75f, (float)VariablesManager.GetGlobal("MasterVolume")!, 3);
            Assert.Equal("Spielen", world.TextOf("Play"));
        }
    }

    [Fact]
    public void EnterAndEnterAgainBeginStageOne()
    {
        using TestWorld world = Launch();
        // The first Enter accepts a weapon in the opening view, and the second starts the stage
        // from the main view.
        world.Tap(Key.Enter);
        world.Tap(Key.Enter);
        Assert.Equal(
            (GameState.Stage, "Hud", 1), (Corvane.Instance.GameState, FrontView, Corvane.Instance.CurrentStage));
    }

    [Fact]
    public void QuittingBeforeTheFirstChoiceAsksAgain()
    {
        using var saves = new TempFolder();
        // This run ends with no weapon chosen, so its save must not pass for a game already begun.
        Launch(saves).Dispose();
        using TestWorld world = Launch(saves);
        Assert.Equal("FirstWeapon", FrontView);
    }

    [Fact]
    public void TheVehicleOutlastsAnyWaitOnTheMainScreen()
    {
        using TestWorld world = NewGame();
        world.Run(120);
        Assert.Equal(Vehicle.MaxHp, Vehicle.CurrentHp);
    }

    [WindowFact]
    public void AStageIsPlayedInTheWindowWithARealMouseAndKeyboard()
    {
        using var display = new VirtualDisplay();
        using ChildProcess game = ChildProcess.Of(PlayAndTell, [], display.Environment);
        // Each input waits for the view it is meant for, since a click or key sent earlier would
        // land on another view.
        game.WaitForLine("view FirstWeapon");
        display.Focus();
        display.Click(832, 390);
        game.WaitForLine("view Main");
        display.Do("sleep 0.5 key Return");
        game.WaitForLine("view Hud");

        display.Do("mousedown 1");
        game.WaitUntil(() =>
        {
            // Moves on at every poll, with the button held, until both lines have come: 40 to the
            // right and 10 up. The -- keeps -10 from being read as an option.
            display.Do("mousemove_relative -- 40 -10");
            return game.Lines.Contains("turned") && game.Lines.Contains("fired Hornet Q4");
        }, "the gun to turn and fire");
        display.Do("mouseup 1 key Escape");
        game.WaitForLine("view Pause");
        display.Click(640, 432);
        game.WaitForLine("view Result");
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error", StringComparison.OrdinalIgnoreCase));
    }

    static void WinTheFirstStageAndMultiplyItsReward(TestWorld world)
    {
        world.ClickOn("Choices/QuadGun");
        world.ClickOn("Play");
        world.Win();
        int reward = Stage.Instance.Reward;
        // The purse was empty before, so after the first win it equals the reward: 100 for each
        // kill.
        Assert.Equal((Vehicle.killCount * 100, $"{reward}"), (Currency, world.TextOf("Reward/Amount")));

        world.ClickOn("Multiply");
        world.AwaitView("Advert");
        // An advert that is skipped multiplies nothing, and the offer stays open for a second try.
        world.ClickOn("Skip");
        world.Run(1);
        Assert.Equal(reward, Currency);
        world.ClickOn("Multiply");
        world.WatchAdvert();
        // Five times the reward in total, not on top of it: 300 already paid would become 1500.
        Assert.Equal((reward * 5, $"{reward * 5}"), (Currency, world.TextOf("Reward/Amount")));
        world.Press(Key.Enter);
        Assert.Equal(("Main", 2), (FrontView, Corvane.Instance.CurrentStage));
    }

    static void BuyAShipAndALevel(TestWorld world)
    {
        // The price goes on the ship and 400 of the remaining 450 on the level, which leaves 50.
        InventoryManager.Instance.SetCurrency(ItemNamed("patrol-boat").price + 450);
        world.ClickOn("ToShop");
        world.PickInShop("patrol-boat");
        world.ClickOn("Buy");
        world.ClickOn("LevelUp");
        Assert.Equal(50, Currency);
        world.Press(Key.Escape);
        Assert.True(FrontView == "Main" && Vehicle.isNavy);
    }

    static void LoseAndReplay(TestWorld world)
    {
        world.Press(Key.Enter);
        world.GiveUp();
        world.ClickOn("Continue");
        world.Step(2);
        // A lost stage keeps its number, and the vehicle is whole again for the replay.
        Assert.Equal((2, Vehicle.MaxHp), (Corvane.Instance.CurrentStage, Vehicle.CurrentHp));
        world.ClickOn("Play");
        world.Win();
        // Leaves the result of the second win, after which the reward popup that ClaimThePopup
        // expects is in front.
        world.Press(Key.Enter);
    }

    static void ClaimThePopup(TestWorld world)
    {
        Assert.Equal("Reward", FrontView);
        // The view shows only a name, so the offer is found by its text; Single fails if none or
        // several match.
        Item offer = Corvane.Instance.popupRewardItems
            .Single(holder => $"{holder}" == world.TextOf("Reward/Card/Name")).item!;
        world.Press(Key.Enter);
        world.WatchAdvert();
        // A claimed item is owned but not put on, which is why the patrol boat is still in use
        // after the restarts.
        Assert.True(InventoryWrapper.hasItem(offer) && !InventoryWrapper.equiped(offer));
        world.Press(Key.Enter);
        Assert.Equal("Main", FrontView);
    }

    static void BeatABossStage(TestWorld world)
    {
        Corvane.Instance.CurrentStage = 5;
        world.ClickOn("Play");
        world.Step();
        world.Shown("Duel");
        world.Win();
        // A boss beaten as part of the stages leaves the boss number at 1; only a won challenge
        // raises it.
        Assert.Equal((300, 1), (Stage.Instance.Reward, Corvane.Instance.CurrentBossStage));
        world.Press(Key.Escape);
    }

    static void ChangeTheSettings(TestWorld world)
    {
        // Kept to prove at the end that this very instance lived through the changes of quality.
        Corvane controller = Corvane.Instance;
        world.ClickOn("ToSettings");
        world.Run(0.3);
        // Quality starts high, so three presses give low, high, low, and low is what the restarts
        // must find. The skybox is there only at low quality.
        foreach (bool high in new[] { false, true, false })
        {
            world.Press(Key.Enter);
            Assert.Equal((high, high), (SetResolutionAndFPS.Instance._HighQualityGraphic, Picture.Skybox == null));
        }
        Assert.True(controller.Exists(), "a change of quality loaded the scene again");

        // Down reaches the volume and Left lowers it to the 0.75 that is checked after the
        // restarts.
        world.Press(Key.Down, Key.Left);
        world.ClickOn("German");
        Assert.Equal(Language.German, LocalizationManager.Instance.GetCurrentLanguage());
        world.Press(Key.Escape);
    }

    static void PlayAndTell(string[] arguments)
    {
        using var host = new DesktopHost(new WorldSettings());
        host.World.Start("game");
        // Each piece of news is printed once, however many frames repeat it, so a view that comes
        // back is not announced again.
        HashSet<string> told = [];
        while (!host.IsClosing)
        {
            host.Frame();
            Tell($"view {FrontView}");
            // The vehicle's shots and the camera's direction count only while the stage is being
            // played.
            if (FrontView != "Hud") continue;
            if (Vehicle.shootCount > 0) Tell($"fired {WeaponName}");
            if (SceneCamera.Main!.Transform.Forward is { X: > 0.2f, Y: > 0.15f }) Tell("turned");
        }

        void Tell(string news)
        {
            if (told.Add(news)) Console.WriteLine(news);
        }
    }
}
