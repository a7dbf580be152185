/// <summary>Adverts that are loaded on demand. Its rewarded adverts share their flags, so run one at a time.</summary>
public class AdManager : RewardedAdOwner
{
    /// <summary>Seconds to wait for a load.</summary>
    public const int adStartTimeout = 10;

    /// <summary>Seconds from the start of a rewarded run to its result.</summary>
    public const int adTotalTimeout = 40;

    /// <summary>
    /// Set in FirstFrame, as are the three rewarded adverts, so none of them can be used before
    /// that.
    /// </summary>
    public static AdManager instance = null!;

    public string rewardAdUnitId = "";
    public string popupAdUnitId = "";
    public string multiplyRewardAdUnitId = "";
    public string interstitialAdUnitId = "";

    [RunTime]
    public Advert rewardedAd = null!;

    [RunTime]
    public Advert popupRewardedAd = null!;

    [RunTime]
    public Advert multiplyRewardAd = null!;

    /// <summary>
    /// Replaced by a new advert on each request, unlike the rewarded adverts, which are created
    /// once and loaded again for each run.
    /// </summary>
    [RunTime]
    public Advert? interstitialAd;

    [RunTime]
    public bool interstitialAdLoaded;

    public Task<bool> runShopItemAd() => runRewardedAd(rewardedAd);

    public Task<bool> runPopupAd() => runRewardedAd(popupRewardedAd);

    public Task<bool> runMultiplyAd() => runRewardedAd(multiplyRewardAd);

    /// <returns>Whether the player earned the reward.</returns>
    public async Task<bool> runRewardedAd(Advert ad)
    {
        // Both limits count from this one moment: if the load takes 8 seconds, 32 of the 40 are
        // left for showing the advert and getting its result.
        double start = Clock.Wall;
        // Clears the flags before loading, so that the result of an earlier run cannot end this
        // one.
        LoadAfresh(ad);
        if (!await WaitForLoad(start, adStartTimeout)) return false;

        ad.Show();
        if (await AdWait.Until(() => rewardedAdGotResult, start, adTotalTimeout)) return rewardedAdWasSuccessful;
        Log.Info("ad timeout2");
        return false;
    }

    /// <summary>Ends when the advert opens, not when it closes.</summary>
    public async Task runInterstitialAd()
    {
        // Must be cleared before the request, or the flag left by the previous advert would end
        // the wait at once.
        interstitialAdLoaded = false;
        double start = Clock.Wall;
        RequestAndLoadInterstitialAd();
        await AdWait.Until(() => interstitialAdLoaded, start, adStartTimeout);
        // Tests the flag and not the result of the wait, because the load may arrive during the
        // last polling step, after the last check.
        if (interstitialAdLoaded) ShowInterstitialAd();
    }

    public void testrunInterstitialAd() => runInterstitialAd().Forget(this);

    public void ShowInterstitialAd()
    {
        // Asks the advert itself, since this method is public and can be called with no advert
        // requested or before its load is done.
        if (interstitialAd is { IsLoaded: true }) interstitialAd.Show();
    }

    public void RequestAndLoadInterstitialAd()
    {
        // The old advert is destroyed before its only reference here is overwritten.
        interstitialAd?.Destroy();
        interstitialAd = new Advert(AdvertFormat.Interstitial, interstitialAdUnitId);
        // Handlers are attached before Load, so that no notification of the load can be missed.
        interstitialAd.Loaded += () => interstitialAdLoaded = true;
        LogNotificationsOf(interstitialAd);
        interstitialAd.Load(new AdvertRequest("my Interstitial ad"));
    }

    protected override void FirstFrame()
    {
        instance = this;
        Adverts.Initialise();
        rewardedAd = CreateRewardedAd(rewardAdUnitId);
        popupRewardedAd = CreateRewardedAd(popupAdUnitId);
        multiplyRewardAd = CreateRewardedAd(multiplyRewardAdUnitId);
    }

    /// <summary>
    /// These handlers only write to the log; the flag that runInterstitialAd waits for is set by a
    /// separate handler.
    /// </summary>
    static void LogNotificationsOf(Advert interstitial)
    {
        interstitial.Loaded += () => Log.Info("Interstitial ad loaded.");
        interstitial.FailedToLoad += reason => Log.Info("Interstitial ad failed to load with error: " + reason);
        interstitial.Opened += () => Log.Info("Interstitial ad opening.");
        interstitial.Closed += () => Log.Info("Interstitial ad closed.");
        interstitial.ImpressionRecorded += () => Log.Info("Interstitial ad recorded an impression.");
        interstitial.FailedToShow += _ => Log.Info("Interstitial ad failed to show.");
        interstitial.Paid += (currency, value) =>
            Log.Info($"Interstitial ad received a paid event. (currency: {currency}, value: {value}");
    }
}
