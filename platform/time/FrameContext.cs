namespace Kiln.Platform;

/// <summary>Keeps the continuations of tasks on the frame loop.</summary>
sealed class FrameContext : SynchronizationContext
{
    public override void Post(SendOrPostCallback callback, object? state) =>
        Timers.Resume(Delay.NextFrame, () => callback(state));
}
