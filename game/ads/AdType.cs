/// <summary>
/// Decides which kind of advert an AdUnit creates, loads and runs.
/// </summary>
public enum AdType
{
    Interstitial,
    Rewarded,
}
