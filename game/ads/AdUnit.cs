/// <summary>Keeps one advert loaded, and loads the next after every use or failure.</summary>
public class AdUnit : RewardedAdOwner
{
    /// <summary>Seconds to wait for a load.</summary>
    public const int adStartTimeout = 15;

    const int MillisecondsAfterClose = 500;
    const int MillisecondsAfterFailure = 120_000;

    /// <summary>Names the unit in the log.</summary>
    public string AdName = "";

    public AdType adType;
    public string TestUnitId = "";
    public string AndroidUnitId = "";
    public string IOSUnitId = "";
    public string OtherUnitId = "";

    [RunTime]
    public string unitId = "";

    [RunTime]
    public Advert rewardedAd = null!;

    [RunTime]
    public Advert interstitialAd = null!;

    [RunTime]
    public bool interstitialAdLoaded;

    public void Init()
    {
        unitId = AndroidUnitId;
        if (adType == AdType.Rewarded)
        {
            rewardedAd = CreateRewardedAd(unitId);
            KeepLoaded(rewardedAd, loadRewardedAd);
        }
        else if (adType == AdType.Interstitial)
        {
            interstitialAd = new Advert(AdvertFormat.Interstitial, unitId);
            interstitialAd.Loaded += () => interstitialAdLoaded = true;
            KeepLoaded(interstitialAd, loadInterstitialAd);
        }
    }

    /// <returns>Whether the player earned the reward; for an interstitial, always true.</returns>
    public Task<bool> runAd() => adType switch
    {
        AdType.Rewarded => RunRewarded(),
        AdType.Interstitial => RunInterstitial(),
        _ => Task.FromResult(false),
    };

    public void loadRewardedAd()
    {
        Log.Info("----load ad" + AdName);
        LoadAfresh(rewardedAd);
    }

    public void loadInterstitialAd()
    {
        Log.Info("----load ad" + AdName);
        interstitialAdLoaded = false;
        interstitialAd.Load();
    }

    async Task<bool> RunRewarded()
    {
        if (!await WaitForLoad(Clock.Wall, adStartTimeout)) return false;

        // Used up: a second run must wait for the next advert, and not be paid by this one's result.
        rewardedAdLoaded = false;
        rewardedAd.Show();
        while (!rewardedAdGotResult) await AdWait.Step;

        // The reward may be reported just after the close.
        await AdWait.Step;
        return rewardedAdWasSuccessful;
    }

    async Task<bool> RunInterstitial()
    {
        await AdWait.Until(() => interstitialAdLoaded, Clock.Wall, adStartTimeout);
        if (!interstitialAdLoaded) return true;
        interstitialAdLoaded = false;
        interstitialAd.Show();
        return true;
    }

    void KeepLoaded(Advert advert, Action load)
    {
        advert.FailedToLoad += _ => LoadAfter(MillisecondsAfterFailure, load).Forget(this);
        advert.FailedToShow += _ => LoadAfter(MillisecondsAfterFailure, load).Forget(this);
        advert.Closed += () => LoadAfter(MillisecondsAfterClose, load).Forget(this);
        load();
    }

    async Task LoadAfter(int milliseconds, Action load)
    {
        await Delay.Milliseconds(milliseconds);
        if (this.Exists()) load();
    }
}
