namespace Kiln.Platform;

/// <summary>
/// The offline advert network: a modal card of the game's own with a countdown. It rewards when the countdown runs out,
/// and gives nothing when it is closed before.
/// </summary>
public class HouseAdvert : Component, IAdvertNetwork
{
    /// <summary>A popup's name. Its first label counts the seconds down, and its first picture fills up.</summary>
    public string card = "Advert";

    /// <summary>The countdown's length, in real time.</summary>
    public float seconds = 5;

    public Notification onReward = new();

    Advert? showing;
    Popup? popup;
    float remaining;

    public void Initialise() { }

    public void Load(Advert advert, AdvertRequest request) => advert.ReportLoaded();

    public void Show(Advert advert)
    {
        if (showing != null)
        {
            advert.ReportShowFailure("Another advert is showing");
            return;
        }
        (showing, remaining, popup) = (advert, seconds, Popup.Get(card));
        popup.onHidden.Raised += ReportClosed;
        popup.Show();
        ShowCountdown(popup);
        advert.ReportOpened();
        advert.ReportImpression();
    }

    public void Release(Advert advert)
    {
        if (advert == showing) popup?.Hide();
    }

    protected override void WhenCreated() => Adverts.Network ??= this;

    protected override void EveryFrame()
    {
        if (showing == null || popup == null) return;
        remaining = MathF.Max(remaining - Clock.UnscaledDelta, 0);
        ShowCountdown(popup);
        if (remaining > 0) return;

        if (showing.Format == AdvertFormat.Rewarded)
        {
            onReward.Raise();
            showing.ReportReward();
        }
        popup.Hide();
    }

    protected override void WhenDestroyed()
    {
        if (ReferenceEquals(Adverts.Network, this)) Adverts.Network = null;
        ReportClosed();
    }

    void ShowCountdown(Popup shown)
    {
        shown.labels[0].text = $"{MathF.Ceiling(remaining)}";
        shown.pictures[0].fillAmount = Maths.InverseLerp(seconds, 0, remaining);
    }

    void ReportClosed()
    {
        Advert? closed = showing;
        (showing, popup) = (null, null);
        closed?.ReportClosed();
    }
}
