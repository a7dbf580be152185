namespace Kiln.Platform;

/// <summary>One place in the game where adverts appear. Each load is good for one showing.</summary>
public sealed class Advert(AdvertFormat format, string unitId)
{
    bool isDestroyed;

    public event Action? Loaded;

    /// <summary>With the reason.</summary>
    public event Action<string>? FailedToLoad;

    /// <summary>With the reason.</summary>
    public event Action<string>? FailedToShow;

    public event Action? Opened;

    public event Action? Closed;

    public event Action? ImpressionRecorded;

    /// <summary>With the currency's code and the amount in millionths of it.</summary>
    public event Action<string, long>? Paid;

    /// <summary>May come just before or just after <see cref="Closed"/>.</summary>
    public event Action? RewardEarned;

    public AdvertFormat Format => format;

    public string UnitId => unitId;

    public bool IsLoaded { get; private set; }

    public void Load(AdvertRequest request = default)
    {
        IsLoaded = false;
        if (Adverts.Network is { } network) network.Load(this, request);
        else ReportLoadFailure("There is no advert network");
    }

    public void Show()
    {
        if (!IsLoaded || Adverts.Network is not { } network)
        {
            ReportShowFailure("The advert is not loaded");
            return;
        }
        IsLoaded = false;
        network.Show(this);
    }

    /// <summary>After this, nothing more is heard of the advert.</summary>
    public void Destroy()
    {
        (isDestroyed, IsLoaded) = (true, false);
        Loaded = Opened = Closed = ImpressionRecorded = RewardEarned = null;
        FailedToLoad = FailedToShow = null;
        Paid = null;
        Adverts.Network?.Release(this);
    }

    public void ReportLoaded()
    {
        IsLoaded = !isDestroyed;
        Loaded?.Invoke();
    }

    public void ReportLoadFailure(string reason) => FailedToLoad?.Invoke(reason);

    public void ReportShowFailure(string reason) => FailedToShow?.Invoke(reason);

    public void ReportOpened() => Opened?.Invoke();

    public void ReportClosed() => Closed?.Invoke();

    public void ReportImpression() => ImpressionRecorded?.Invoke();

    public void ReportPayment(string currency, long millionths) => Paid?.Invoke(currency, millionths);

    public void ReportReward() => RewardEarned?.Invoke();
}
