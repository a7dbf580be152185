using System.Collections;

namespace Kiln.Platform;

public abstract partial class Component
{
    /// <summary>
    /// Runs a routine to its first yield. It dies when this component is destroyed or its object deactivated;
    /// on an inactive object it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Scheduler.Start(new Routine(this, steps, name: null));

    /// <summary>Starts the routine that the named method returns, so that it can be stopped by that name.</summary>
    public Routine StartRoutine(string method) =>
        Scheduler.Start(new Routine(this, (IEnumerator)NamedCalls.Invoke(this, method)!, method));

    /// <summary>Stops this component's routines that were started by the name, or all of them.</summary>
    public void StopRoutines(string? method = null) => Scheduler.StopRoutines(this, method);

    /// <summary>Calls the named method after a span of game time, unless the component is destroyed first.</summary>
    public void CallAfter(string method, float seconds) => Timers.Call(this, method, seconds);

    /// <summary>Cancels this component's pending calls of the named method, or all of them.</summary>
    public void CancelCalls(string? method = null) => Timers.Cancel(this, method);
}
