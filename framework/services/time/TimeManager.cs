namespace Kiln.Core;

/// <summary>
/// The time scale, in layers, so that several callers can slow or freeze the game without undoing each other.
/// The slowest layer holds; a caller lets go by setting its layer back to 1.
/// </summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public const int LAYER_DEFAULT = 0;

    /// <summary>Seconds of a physics step at scale 1. It shrinks with the scale, so slow motion stays smooth.</summary>
    public const float PHYSICS_TIMESTEP = 0.02f;

    const float HighestScale = 99;

    readonly Dictionary<int, TimeData> timeScales = [];

    /// <summary>The game time at which the last smooth move ends.</summary>
    float iterateTime;

    public void SetTimeScale(float timeScale, int layer = LAYER_DEFAULT)
    {
        timeScales[layer] = new TimeData(timeScale, from: 1, duration: 0);
        RecalculateTimeScale();
    }

    /// <summary>Eases a layer to a value. The duration is game time, which itself slows as the scale falls.</summary>
    public void SetSmoothTimeScale(float timeScale, float duration, int layer = LAYER_DEFAULT)
    {
        iterateTime = MathF.Max(iterateTime, Clock.Time + duration);
        timeScales[layer] = new TimeData(timeScale, timeScales.GetValueOrDefault(layer)?.Get() ?? 1, duration);
    }

    public void RecalculateTimeScale()
    {
        float scale = timeScales.Count > 0 ? HighestScale : 1;
        foreach (TimeData layer in timeScales.Values) scale = MathF.Min(scale, layer.Get());
        Clock.Scale = scale;
        Clock.Step = scale * PHYSICS_TIMESTEP;
    }

    protected override void EveryFrame()
    {
        if (Clock.Time <= iterateTime) RecalculateTimeScale();
    }

    sealed class TimeData(float to, float from, float duration)
    {
        readonly float startTime = Clock.Time;

        public float Get() =>
            Maths.Approximately(duration, 0) ? to : Maths.SmoothStep(from, to, (Clock.Time - startTime) / duration);
    }
}
