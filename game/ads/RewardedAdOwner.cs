/// <summary>What is known of the rewarded advert in hand, as its notifications tell it.</summary>
public abstract class RewardedAdOwner : Component
{
    [RunTime]
    public bool rewardedAdLoaded;

    [RunTime]
    public bool rewardedAdGotResult;

    [RunTime]
    public bool rewardedAdWasSuccessful;

    /// <summary>
    /// Ties the advert to the flags of this owner. A failure, a reward and a close each count as a
    /// result, so a wait for the result ends in all these cases.
    /// </summary>
    protected Advert CreateRewardedAd(string unitId)
    {
        var advert = new Advert(AdvertFormat.Rewarded, unitId);
        advert.Loaded += HandleLoaded;
        advert.FailedToLoad += reason =>
            Conclude("HandleRewardedAdFailedToLoad event received with message: " + reason);
        advert.FailedToShow += reason =>
            Conclude("HandleRewardedAdFailedToShow event received with message: " + reason);
        advert.RewardEarned += HandleReward;
        advert.Closed += () => Conclude("HandleRewardedAdClosed event received");
        return advert;
    }

    protected void LoadAfresh(Advert advert)
    {
        rewardedAdLoaded = rewardedAdGotResult = rewardedAdWasSuccessful = false;
        advert.Load();
    }

    protected async Task<bool> WaitForLoad(double start, double seconds)
    {
        if (!await AdWait.Until(() => rewardedAdLoaded, start, seconds)) Log.Info("adStart timeout");
        // Returns the flag and not the outcome of the wait: a load that arrives in the last
        // polling step still counts, though the timeout has been logged.
        return rewardedAdLoaded;
    }

    void HandleLoaded()
    {
        Log.Info("HandleRewardedAdLoaded event received");
        rewardedAdLoaded = true;
    }

    /// <summary>
    /// The only place that sets success. A close before or after it leaves that flag alone, and
    /// only LoadAfresh clears it.
    /// </summary>
    void HandleReward()
    {
        Conclude("HandleRewardedAdRewarded event received");
        rewardedAdWasSuccessful = true;
    }

    void Conclude(string message)
    {
        Log.Info(message);
        rewardedAdGotResult = true;
    }
}
