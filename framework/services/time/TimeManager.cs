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

    /// <summary>The unscaled time at which the last smooth move to or from a standstill ends.</summary>
    float iterateUnscaledTime;

    /// <summary>Whether a move was running on the last frame, so that the next applies its exact end.</summary>
    bool settling;

    public void SetTimeScale(float timeScale, int layer = LAYER_DEFAULT)
    {
        timeScales[layer] = new TimeData(timeScale, from: 1, duration: 0);
        RecalculateTimeScale();
    }

    /// <summary>
    /// Eases a layer to a value. The duration is game time, which itself slows as the scale falls; a move to or from
    /// a standstill is timed in unscaled time instead, since game time would never bring it to its end.
    /// </summary>
    public void SetSmoothTimeScale(float timeScale, float duration, int layer = LAYER_DEFAULT)
    {
        float from = timeScales.GetValueOrDefault(layer)?.Get() ?? 1;
        var move = new TimeData(timeScale, from, duration, unscaled: timeScale <= 0 || from <= 0);
        if (move.unscaled) iterateUnscaledTime = MathF.Max(iterateUnscaledTime, Clock.Unscaled + duration);
        else iterateTime = MathF.Max(iterateTime, Clock.Time + duration);
        timeScales[layer] = move;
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
        bool running = Clock.Time <= iterateTime || Clock.Unscaled <= iterateUnscaledTime;
        if (running || settling) RecalculateTimeScale();
        settling = running;
    }

    sealed class TimeData(float to, float from, float duration, bool unscaled = false)
    {
        public readonly bool unscaled = unscaled;

        readonly float startTime = Now(unscaled);

        public float Get() =>
            Maths.Approximately(duration, 0)
                ? to
                : Maths.SmoothStep(from, to, (Now(unscaled) - startTime) / duration);

        static float Now(bool unscaled) => unscaled ? Clock.Unscaled : Clock.Time;
    }
}
