using System.Runtime.CompilerServices;

namespace Kiln.Platform;

/// <summary>
/// Something to <c>await</c>. It resumes on the frame loop, whatever became of the object that waits.
/// </summary>
public readonly struct Delay : ICriticalNotifyCompletion
{
    readonly double due;
    readonly bool isUnscaled;
    readonly Func<bool>? condition;

    Delay(double due, bool isUnscaled, Func<bool>? condition) =>
        (this.due, this.isUnscaled, this.condition) = (due, isUnscaled, condition);

    public static Delay NextFrame => default;

    /// <summary>A condition that holds already does not wait at all.</summary>
    public bool IsCompleted => condition?.Invoke() ?? false;

    internal bool IsOver => condition?.Invoke() ?? (isUnscaled ? Clock.PreciseUnscaled : Clock.Precise) >= due;

    /// <summary>Game time, which stands still in a pause, unless it is unscaled.</summary>
    public static Delay Milliseconds(double milliseconds, bool unscaled = false) =>
        new((unscaled ? Clock.PreciseUnscaled : Clock.Precise) + milliseconds / 1000, unscaled, null);

    /// <summary>Game time.</summary>
    public static Delay Seconds(float seconds) => Milliseconds(seconds * 1000.0);

    public static Delay Until(Func<bool> condition) => new(0, false, condition);

    public static Delay While(Func<bool> condition) => Until(() => !condition());

    public Delay GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Timers.Resume(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => Timers.Resume(this, continuation);
}
