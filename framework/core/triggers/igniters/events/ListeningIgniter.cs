namespace Kiln.Core;

/// <summary>An igniter that listens to something from its first frame until it is destroyed.</summary>
[CallOrder(-5)] // So that it hears what the start triggers of its own scene set off.
public abstract class ListeningIgniter : Igniter
{
    Action? stopListening;

    /// <returns>What to call to stop listening; null when there is nothing to listen to.</returns>
    protected abstract Action? Listen();

    protected override void FirstFrame() => stopListening = Listen();

    protected override void WhenDestroyed()
    {
        if (!isExitingApplication) stopListening?.Invoke();
    }
}
