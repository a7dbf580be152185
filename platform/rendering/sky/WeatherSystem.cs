namespace Kiln.Platform;

/// <summary>
/// The living sky, with drifting clouds and changing weather. It shows while the scene has no skybox.
/// </summary>
public sealed class WeatherSystem : Component
{
    public Weather weather = new();

    /// <summary>0 to 24.</summary>
    public float hour = 10;

    /// <summary>Hours of the day to a second of game time.</summary>
    public float pace;

    /// <summary>Seconds of game time that a change of weather takes.</summary>
    public float transitionTime = 2;

    readonly Weather previous = new();
    readonly Weather blended = new();
    float changedAt = float.NegativeInfinity;

    /// <summary>The one that was created last, active or not.</summary>
    public static WeatherSystem? Instance { get => field.OrNull(); private set; }

    /// <summary>The weather of this moment, which may lie between two kinds.</summary>
    public Weather Current
    {
        get
        {
            float elapsed = Clock.Time - changedAt;
            blended.Blend(previous, weather, elapsed < transitionTime ? elapsed / transitionTime : 1);
            return blended;
        }
    }

    /// <summary>Moves from the present weather to another.</summary>
    public void ChangeWeather(Weather next)
    {
        if (next == weather) return;
        previous.Blend(Current, Current, 0);
        (weather, changedAt) = (next, Clock.Time);
    }

    public void SetTime(int hours, int minutes) => hour = Maths.Repeat(hours + minutes / 60f, 24);

    protected override void WhenCreated() => Instance = this;

    protected override void EveryFrame() => hour = Maths.Repeat(hour + pace * Clock.Delta, 24);
}
