/*
 * Checks when an advert pays, reloads, retries or times out, for the two advert managers and the
 * built-in house advert. Start installs a scripted network, or none, and brings the managers up; a
 * test then starts a run, moves the world's clock and has Finish collect the result. The network's
 * callbacks decide what each load or show reports, so every delay measured is the managers' own.
 */
using System.Globalization;

namespace Kiln.Tests;

public class AdvertTests
{
    /// <summary>
    /// AdManager2 has three units here, which is the base for the load counts below: 3 after start,
    /// 4 after one reload, 6 after a full retry.
    /// </summary>
    const string Managers = """
        - name: Adverts
          components:
            - HouseAdvert
            - AdManager
            - AdManager2:
                PopupRewardAd: { adType: Rewarded }
                MultiplyRewardAd: { adType: Rewarded }
                BreakTimeInterstialAd: { adType: Interstitial }
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHouseAdvertRewardsOnlyWhenItsCountdownRunsOut(bool closedEarly)
    {
        using TestWorld world = Start(network: null);
        // The countdown lasts about five seconds: the run is still open at 4.9 and must end within
        // the next 0.5, with true unless Escape cut it short.
        Task<bool> run = AdManager2.instance.runPopupAd();
        world.Run(4.9);
        Assert.False(run.IsCompleted);

        if (closedEarly) world.Tap(Key.Escape);
        Assert.Equal(!closedEarly, Finish(world, run, seconds: 0.5));
    }

    [Fact]
    public void OneViewingPaysOnce()
    {
        // The reward is reported but the advert never closes. The second run must therefore end
        // with false, without showing another advert or reusing the first reward.
        var network = new ScriptedAdverts { OnShow = advert => advert.ReportReward() };
        using TestWorld world = Start(network);
        Assert.True(Finish(world, AdManager2.instance.runMultiplyAd(), seconds: 0.5));
        Assert.False(Finish(world, AdManager2.instance.runMultiplyAd(), seconds: 15.3));
        Assert.Single(network.Shown);
    }

    [Fact]
    public void ARewardJustAfterTheCloseCountsAndTheUnitReloads()
    {
        // The close arrives during the show and the reward 0.05 seconds later, so a close must not
        // settle the run at once. The fourth load is the used unit being fetched again.
        var network = new ScriptedAdverts { OnShow = advert => advert.ReportClosed() };
        using TestWorld world = Start(network);
        Task<bool> run = AdManager2.instance.runPopupAd();
        world.Run(0.05);
        network.Shown[0].ReportReward();

        Assert.True(Finish(world, run, seconds: 0.2));
        world.Run(0.5);
        Assert.Equal(4, network.Loads);
    }

    [Fact]
    public void AUnitThatFailedToLoadTriesAgainAfterTwoMinutes()
    {
        // All three units fail at the start. Nothing is retried at 119 seconds, and by 121 each
        // has been asked for once more.
        var network = new ScriptedAdverts { OnLoad = advert => advert.ReportLoadFailure("no fill") };
        using TestWorld world = Start(network);
        world.Run(119);
        Assert.Equal(3, network.Loads);
        world.Run(2);
        Assert.Equal(6, network.Loads);
    }

    [Theory]
    [InlineData("ru-RU", true, true)]
    [InlineData("ru-RU", false, false)]
    [InlineData("de-DE", true, false)]
    public void AFailedAdvertPaysOnlyOnlineInRussian(string language, bool online, bool pays)
    {
        using TestWorld world = Start(new ScriptedAdverts { OnShow = advert => advert.ReportShowFailure("broken") });
        (Device.Language, Device.IsOnline) = (new CultureInfo(language), online);
        // Language and connection are set after Start, which would otherwise reset the language to
        // invariant.
        Assert.Equal(pays, Finish(world, AdManager2.instance.runPopupAd(), seconds: 0.5));
    }

    [Theory]
    [InlineData(false, 10, "adStart timeout")]
    [InlineData(true, 40, "ad timeout2")]
    public void AnAdvertOnDemandTimesOut(bool loads, int seconds, string logged)
    {
        var network = new ScriptedAdverts();
        using TestWorld world = Start(network);
        // Replaced after Start, so loads made during start-up succeed and only later requests
        // fail. A failed load gives up at 10 seconds; an advert that loads but reports nothing
        // more gives up at 40.
        if (!loads) network.OnLoad = advert => advert.ReportLoadFailure("no fill");
        Task<bool> run = AdManager.instance.runShopItemAd();
        world.Run(seconds - 0.1);
        Assert.False(run.IsCompleted);

        Assert.False(Finish(world, run, seconds: 0.4));
        Assert.Contains(world.Entries, entry => entry.Message == logged);
    }

    [Fact]
    public void EachManagerShowsAnInterstitialOnce()
    {
        var network = new ScriptedAdverts();
        using TestWorld world = Start(network);
        // Two calls go to each manager while the network never reports a close, so two adverts in
        // total means one per manager.
        AdManager.instance.testrunInterstitialAd();
        AdManager.instance.ShowInterstitialAd();
        AdManager2.instance.runInterstitialAd().Forget();
        AdManager2.instance.runInterstitialAd().Forget();
        world.Run(16);
        Assert.Equal([AdvertFormat.Interstitial, AdvertFormat.Interstitial], network.Shown.Select(ad => ad.Format));
    }

    /// <summary>
    /// The network is in place before the managers load, and one frame passes before OnGameLoaded
    /// is called on the instance.
    /// </summary>
    static TestWorld Start(ScriptedAdverts? network)
    {
        var world = new TestWorld();
        Adverts.Network = network;
        Device.Language = CultureInfo.InvariantCulture;
        world.Load(Managers).Step();
        AdManager2.instance.OnGameLoaded();
        return world;
    }

    /// <summary>
    /// Fails the test if the run is still open after the given time, so reading the result cannot
    /// block.
    /// </summary>
    static bool Finish(TestWorld world, Task<bool> run, double seconds)
    {
        Assert.True(world.RunUntil(() => run.IsCompleted, seconds));
        return run.Result;
    }
}
