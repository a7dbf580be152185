namespace Kiln.Stats;

/// <summary>How kinds and binders find the component: on their target or below it.</summary>
static class StatsLookup
{
    public static Stats? FindStats(this TargetGameObject target, SceneObject? invoker, bool includeInactive = false) =>
        target.GetGameObject(invoker)?.GetInChildren<Stats>(includeInactive);

    /// <summary>The same, with an error in the asker's name when there is none.</summary>
    public static Stats? DemandStats(this TargetGameObject target, SceneObject? invoker, string asker)
    {
        SceneObject? found = target.GetGameObject(invoker);
        Stats? stats = found?.GetInChildren<Stats>();
        if (found == null) Log.Error($"{asker}: No target defined");
        else if (stats == null) Log.Error($"{asker}: Could not get Stats component in target", found);
        return stats;
    }
}
