using System.Runtime.CompilerServices;

namespace Kiln.Platform;

/// <summary>
/// Something to <c>await</c>. It resumes on the frame loop, whatever became of the object that waits.
/// </summary>
public readonly struct Delay : ICriticalNotifyCompletion
{
    readonly double due;
    readonly Func<bool>? condition;

    Delay(double due, Func<bool>? condition) => (this.due, this.condition) = (due, condition);

    public static Delay NextFrame => default;

    /// <summary>A condition that holds already does not wait at all.</summary>
    public bool IsCompleted => condition?.Invoke() ?? false;

    internal bool IsOver => condition?.Invoke() ?? Clock.Precise >= due;

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Delay Milliseconds(double milliseconds) => new(Clock.Precise + milliseconds / 1000, null);

    /// <summary>Game time.</summary>
    public static Delay Seconds(float seconds) => Milliseconds(seconds * 1000.0);

    public static Delay Until(Func<bool> condition) => new(0, condition);

    public static Delay While(Func<bool> condition) => Until(() => !condition());

    public Delay GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Timers.Resume(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => Timers.Resume(this, continuation);
}
