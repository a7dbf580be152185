using System.Runtime.CompilerServices;

namespace Kiln.Platform;

/// <summary>
/// Something to <c>await</c>. It resumes on the frame loop, whatever became of the object that waits.
/// </summary>
public readonly struct Delay : ICriticalNotifyCompletion
{
    readonly double due;

    Delay(double due) => this.due = due;

    public static Delay NextFrame => default;

    /// <summary>Even a delay that is due already resumes on the frame loop.</summary>
    public bool IsCompleted => false;

    internal bool IsOver => Clock.Precise >= due;

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Delay Milliseconds(double milliseconds) => new(Clock.Precise + milliseconds / 1000);

    /// <summary>Game time.</summary>
    public static Delay Seconds(float seconds) => Milliseconds(seconds * 1000.0);

    public Delay GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Timers.Resume(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => Timers.Resume(this, continuation);
}
