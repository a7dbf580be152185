using System.Globalization;

namespace Kiln.Platform;

/// <summary>
/// The offline advert network: a card of the game's own with a countdown. It rewards when the countdown runs out, and
/// gives nothing when it is closed before. Content draws the card by binding to the notifications.
/// </summary>
public class HouseAdvert : Component, IAdvertNetwork
{
    /// <summary>The countdown's length, in real time.</summary>
    public float seconds = 5;

    public Notification onOpen = new();

    /// <summary>The whole seconds left, each time they change.</summary>
    public Notification<string> onCount = new();

    /// <summary>How much of the countdown has passed, 0 to 1.</summary>
    public Notification<float> onProgress = new();

    public Notification onClose = new();

    Advert? showing;
    float remaining;
    int shownCount;

    public bool IsShowing => showing != null;

    public void Initialise(Action whenReady) => whenReady();

    public void Load(Advert advert, AdvertRequest request) => advert.ReportLoaded();

    public void Show(Advert advert)
    {
        if (IsShowing)
        {
            advert.ReportShowFailure("Another advert is showing");
            return;
        }
        (showing, remaining, shownCount) = (advert, seconds, -1);
        onOpen.Raise();
        ShowCountdown();
        advert.ReportOpened();
        advert.ReportImpression();
    }

    public void Release(Advert advert)
    {
        if (advert == showing) Close();
    }

    public void Close()
    {
        if (showing is not { } advert) return;
        showing = null;
        onClose.Raise();
        advert.ReportClosed();
    }

    protected override void WhenCreated() => Adverts.Network ??= this;

    protected override void EveryFrame()
    {
        if (showing == null) return;
        remaining = MathF.Max(remaining - Clock.UnscaledDelta, 0);
        ShowCountdown();
        if (remaining > 0) return;
        if (showing.Format == AdvertFormat.Rewarded) showing.ReportReward();
        Close();
    }

    protected override void WhenDestroyed()
    {
        if (ReferenceEquals(Adverts.Network, this)) Adverts.Network = null;
        showing?.ReportClosed();
    }

    void ShowCountdown()
    {
        onProgress.Raise(Maths.InverseLerp(seconds, 0, remaining));
        int count = (int)MathF.Ceiling(remaining);
        if (count == shownCount) return;
        shownCount = count;
        onCount.Raise(count.ToString(CultureInfo.CurrentCulture));
    }
}
