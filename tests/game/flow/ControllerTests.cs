/*
 * Tests the game's controller, Corvane, which keeps the stage counters, the weapon levels, the
 * popup offers and the game state. Each test begins with NewGame, drives the controller directly
 * or through clicks on the views, and reads the outcome from the same singleton. The instance is
 * replaced when the scene loads again, as the last test shows, so a reference must not be kept
 * across a reload.
 */
using Kiln.Variables;
using static Kiln.Tests.GameDriver;

namespace Kiln.Tests;

public class ControllerTests
{
    /// <summary>
    /// Zero, negative numbers and NaN all become 1, and a fraction is cut rather than rounded: 7.9
    /// reads as 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-7, 1)]
    [InlineData(float.NaN, 1)]
    [InlineData(7.9f, 7)]
    public void AStoredCounterIsAWholeNumberOfAtLeastOne(float stored, int read)
    {
        using TestWorld world = NewGame();
        VariablesManager.SetGlobal("CurrentStage", stored);
        VariablesManager.SetGlobal("CurrentBossStage", stored);
        Corvane.Instance.ToMain();
        Corvane.Instance.BossStartGame_Clicked();
        Assert.Equal((read, read), (Corvane.Instance.CurrentStage, Corvane.Instance.CurrentBossStage));
    }

    [Fact]
    public void AWeaponLevelStopsAtTheTop()
    {
        using TestWorld world = NewGame();
        for (int i = 0; i < 5; i++) Corvane.Instance.IncreaseWeaponLevel("HeavyGun");
        Assert.True(Corvane.Instance.IsWeaponLevelMax("HeavyGun"));
        // Levels are kept for each weapon, so raising one leaves the other at 1.
        Assert.Equal(1, Corvane.Instance.GetWeaponLevel("TwinCannon"));
    }

    [Fact]
    public void AClaimGivesOnlyTheItemOfThePopupNowShown()
    {
        using TestWorld world = NewGame();
        foreach (string offer in new[] { "tank", "frigate" })
        {
            // On the second pass this closes the tank's popup unclaimed, so the later claim may
            // give the frigate alone.
            world.Press(Key.Escape);
            Corvane.Instance.popupRewardItems =
                [new() { item = ItemNamed("truck") }, new() { item = ItemNamed(offer) }];
            Corvane.Instance.PopupRewardItem();
            world.AwaitView("Reward");
        }
        world.ClickOn("Claim");
        world.WatchAdvert();
        Assert.Equal((false, true), (Owns("tank"), Owns("frigate")));

        // The list of offers is unchanged, yet with the frigate now owned no popup comes up.
        world.Press(Key.Escape);
        Corvane.Instance.PopupRewardItem();
        Assert.Equal("Main", FrontView);
    }

    [Fact]
    public void AStageThatWasLeftDoesNotDecideTheNext()
    {
        using TestWorld world = NewGame();
        Corvane.Instance.StartGame_Clicked();
        // The win is left before its ending has played out. Had it still counted, the 2.5 seconds
        // below would have ended the new stage or raised the number to 2.
        Corvane.Instance.OnGameOver(groundTeamWon: true);
        Corvane.Instance.ToMain();
        Corvane.Instance.StartGame_Clicked();
        world.Run(2.5);
        Assert.Equal((GameState.Stage, 1), (Corvane.Instance.GameState, Corvane.Instance.CurrentStage));
    }

    [Fact]
    public void AWonChallengeClearsItsBossAndLeavesTheStageNumber()
    {
        using TestWorld world = NewGame();
        world.ClickOn("ToBosses");
        world.ClickOn("Challenge");
        world.Win();
        Assert.Equal((1, 2), (Corvane.Instance.CurrentStage, Corvane.Instance.CurrentBossStage));

        world.ClickOn("Continue");
        world.ClickOn("ToBosses");
        // Each pair is cleared, then shaded: the first boss is beaten, the second is open to
        // challenge and the third is still barred.
        Assert.Equal(
            [(true, false), (false, false), (false, true)],
            world.Find<SelectBossUI>("Views/Bosses").items
                .Select(entry => (entry.ClearIndicator.IsActive, entry.ImageShade.SceneObject.IsActive)));
    }

    [Fact]
    public void QualityIsAShareOfTheFirstScreenAndAStubbornWeatherObjectReloadsTheScene()
    {
        using TestWorld world = NewGame();
        Assert.Equal((960, 540), Screen.Resolution);
        Corvane before = Corvane.Instance;
        SetResolutionAndFPS.Instance.weatherObject = new SceneObject("Stubborn");
        // The smaller monitor must not count: low quality gives 640x360, two thirds of the earlier
        // 960x540 each way, and nothing derived from 100x100.
        Screen.SetMonitor(100, 100);
        SetResolutionAndFPS.Instance.HighQualityGraphic = false;
        world.Run(0.5);

        Assert.True(!before.Exists() && Corvane.Instance.Exists());
        Assert.Equal(("Main", (640, 360)), (FrontView, Screen.Resolution));
        // The equipped weapon has to survive the reload as well.
        Assert.True(InventoryWrapper.equiped(ItemNamed("twin-cannon")));
    }
}
