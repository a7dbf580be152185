namespace Kiln.Behavior;

/// <summary>Watches the objects of a list, and follows the list as it changes.</summary>
public sealed class IgniterGroupInSight : SightIgniter
{
    public HelperListVariable listVariables = new();

    /// <summary>Gets the object at every change of sight, whether or not the trigger fires.</summary>
    public VariableProperty storeObserved = new();

    ListVariables? cacheList;

    protected override void ChooseTargets()
    {
        cacheList = listVariables.GetListVariables(SceneObject);
        if (cacheList == null) return;
        VariablesManager.events.StartListenListAny(WhenListChanges, cacheList.SceneObject);
        Log.Info($"Count: {cacheList.Count}");
        foreach (SceneObject member in cacheList.Objects())
        {
            Log.Info($"Registering: {member.Name}");
            Watch(member);
        }
    }

    protected override void WhenSightChanges(bool inSight, SceneObject target)
    {
        Log.Info($"Callback: {target.Name}");
        storeObserved.Set(target, SceneObject);
        base.WhenSightChanges(inSight, target);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        VariablesManager.events.StopListenListAny(WhenListChanges, cacheList?.SceneObject);
    }

    void WhenListChanges(int index, object? previous, object? next)
    {
        Unwatch(previous as SceneObject);
        Watch(next as SceneObject);
    }
}
