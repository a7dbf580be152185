namespace Kiln.Inventory;

/// <summary>Runs the action lists that items and recipes carry.</summary>
static class ItemActions
{
    /// <summary>Runs a copy that destroys itself when it finishes. A missing list counts as an empty one.</summary>
    /// <param name="at">Gives the copy its pose; the origin when there is none.</param>
    public static void Run(IActionsList? list, SceneObject? at, SceneObject? invoker, Action? whenFinished = null)
    {
        if (!list.Exists())
        {
            whenFinished?.Invoke();
            return;
        }
        Actions actions = list.CopyToRun(at);
        actions.destroyAfterFinishing = true;
        actions.onFinish.Raised += whenFinished;
        actions.ExecuteWithTarget(invoker);
    }
}
