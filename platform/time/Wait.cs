namespace Kiln.Platform;

/// <summary>Something that a routine yields in order to wait. It always waits at least until the next frame.</summary>
public abstract class Wait
{
    /// <summary>Resumes after the next physics step, which may be in this frame.</summary>
    public static readonly Wait PhysicsStep = new Condition(() => Clock.IsInStep);

    protected internal abstract bool IsOver { get; }

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        double due = Clock.Precise + seconds;
        return new Condition(() => Clock.Precise >= due);
    }

    /// <summary>Unscaled time, counted from this call.</summary>
    public static Wait UnscaledSeconds(float seconds)
    {
        double due = Clock.PreciseUnscaled + seconds;
        return new Condition(() => Clock.PreciseUnscaled >= due);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> holds) : Wait
    {
        protected internal override bool IsOver => holds();
    }
}
