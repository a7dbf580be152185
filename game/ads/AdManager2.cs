/// <summary>Adverts that are kept loaded ahead of time.</summary>
public class AdManager2 : Component
{
    public static AdManager2 instance = null!;

    /// <summary>The reward popup is offered when the stage and boss numbers add up to a multiple of this.</summary>
    public int PopupRewardAdInterval = 2;

    public AdUnit PopupRewardAd = null!;
    public AdUnit MultiplyRewardAd = null!;
    public AdUnit BreakTimeInterstialAd = null!;

    static bool IsRewardFree => Device.IsOnline && Device.Language.TwoLetterISOLanguageName == "ru";

    public void OnGameLoaded()
    {
        PopupRewardAd.Init();
        MultiplyRewardAd.Init();
        BreakTimeInterstialAd.Init();
    }

    public async Task<bool> runPopupAd() => await PopupRewardAd.runAd() || IsRewardFree;

    public async Task<bool> runMultiplyAd() => await MultiplyRewardAd.runAd() || IsRewardFree;

    public Task runInterstitialAd() => BreakTimeInterstialAd.runAd();

    protected override void FirstFrame() => instance = this;
}
