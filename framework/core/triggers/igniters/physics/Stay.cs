namespace Kiln.Core;

/// <summary>Times one uninterrupted stay in a volume.</summary>
struct Stay
{
    float startTime;
    bool hasBeenExecuted;

    public void Enter() => (startTime, hasBeenExecuted) = (Clock.Time, false);

    public void Leave() => startTime = Clock.Time;

    /// <summary>True just once for each entry.</summary>
    public bool Outlasts(float duration)
    {
        if (hasBeenExecuted || Clock.Time <= startTime + duration) return false;
        return hasBeenExecuted = true;
    }
}
