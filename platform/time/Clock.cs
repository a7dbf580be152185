namespace Kiln.Platform;

/// <summary>All the time there is, in seconds. The host advances it once a frame.</summary>
public static class Clock
{
    /// <summary>A stall longer than this is not caught up.</summary>
    public const float LongestFrame = 0.2f;

    const int MostStepsInAFrame = 50;

    static double frameTime;
    static double stepTime;
    static double unscaledTime;
    static float frameDelta;
    static int stepsThisFrame;

    /// <summary>Game time. Inside a physics step, the time of that step.</summary>
    public static float Time => (float)Precise;

    /// <summary>The game time that this frame covers. Inside a physics step, the step's length.</summary>
    public static float Delta => IsInStep ? Step : frameDelta;

    /// <summary>Time that ignores <see cref="Scale"/>.</summary>
    public static float Unscaled => (float)unscaledTime;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Real time since the start, stalls included.</summary>
    public static double Wall { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTimeOffset Now => Started.AddSeconds(Wall);

    public static int Frame { get; private set; }

    /// <summary>Game seconds to a real second; 0 pauses.</summary>
    public static float Scale { get; set => field = value > 0 ? value : 0; } = 1;

    /// <summary>The game time that one physics step covers.</summary>
    public static float Step { get; set => field = value > 1e-4f ? value : 1e-4f; } = 0.02f;

    /// <summary>How far the frame lies from the last physics step towards the next, 0 to 1.</summary>
    public static float StepBlend => Maths.Clamp01((float)((frameTime - stepTime) / Step));

    public static bool IsInStep { get; private set; }

    internal static double Precise => IsInStep ? stepTime : frameTime;

    internal static double PreciseUnscaled => unscaledTime;

    internal static DateTimeOffset Started { get; set; }

    internal static void BeginFrame(double elapsed)
    {
        Frame++;
        Wall += elapsed;
        UnscaledDelta = (float)Math.Min(elapsed, LongestFrame);
        unscaledTime += UnscaledDelta;
        frameDelta = UnscaledDelta * Scale;
        frameTime += frameDelta;
        stepsThisFrame = 0;
    }

    /// <summary>Leaves the current physics step, and enters the next if one is due.</summary>
    internal static bool NextStep()
    {
        if (++stepsThisFrame > MostStepsInAFrame) stepTime = frameTime;
        IsInStep = Scale > 0 && stepTime + Step <= frameTime + 1e-7;
        if (IsInStep) stepTime += Step;
        return IsInStep;
    }
}
