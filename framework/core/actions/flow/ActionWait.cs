/*
 * Holds the list until game time has passed the end, or the step is told to stop.
 */
using System.Collections;

namespace Kiln.Core;

public sealed class ActionWait : AwaitedAction
{
    /// <summary>Seconds of game time.</summary>
    [Shorthand]
    public NumberProperty waitTime = new();

    protected override IEnumerator Run(SceneObject? invoker)
    {
        // The number is read once, so a later change to it does not move the end.
        float end = Clock.Time + waitTime.GetValue(invoker);
        yield return Wait.Until(() => Clock.Time > end || forceStop);
    }
}
