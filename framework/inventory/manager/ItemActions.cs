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
        IActionsList copy = list.Copy(at?.Transform.Position ?? default, at?.Transform.Rotation ?? Quaternion.Identity);
        Actions actions = copy.Get<Actions>() ?? copy.SceneObject.Add<Actions>(added => added.actionsList = copy);
        actions.destroyAfterFinishing = true;
        actions.onFinish.Raised += whenFinished;
        actions.ExecuteWithTarget(invoker);
    }
}
