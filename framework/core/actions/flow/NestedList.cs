namespace Kiln.Core;

/// <summary>How one step runs another list, past that list's own gate and notifications.</summary>
static class NestedList
{
    /// <summary>Starts the list, and gives what to yield until it has ended, is gone or has been stopped.</summary>
    /// <param name="finished">Called when the list has run to its end.</param>
    public static Wait Run(Actions actions, SceneObject? invoker, Func<bool> mustStop, Action? finished = null)
    {
        bool actionsComplete = false;
        actions.List.Execute(invoker, () =>
        {
            actionsComplete = true;
            finished?.Invoke();
        });
        return Wait.Until(() =>
        {
            if (!actions.Exists()) return true;
            if (mustStop()) actions.List.Stop();
            return actionsComplete || mustStop();
        });
    }
}
