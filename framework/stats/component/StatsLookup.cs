namespace Kiln.Stats;

/// <summary>How kinds and binders find the component: on their target or below it.</summary>
static class StatsLookup
{
    public static Stats? FindStats(this TargetGameObject target, SceneObject? invoker, bool includeInactive = false) =>
        Under(target.GetGameObject(invoker), includeInactive);

    /// <summary>The same, with the asker's error when there is no object or no component.</summary>
    public static Stats? DemandStats(
        this TargetGameObject target, SceneObject? invoker, string noTarget, string noStats)
    {
        SceneObject? found = target.GetGameObject(invoker);
        Stats? stats = Under(found, includeInactive: false);
        if (found == null) Log.Error(noTarget);
        else if (stats == null) Log.Error(noStats, found);
        return stats;
    }

    // The search passes over inactive children, but not an inactive object that it starts from.
    static Stats? Under(SceneObject? found, bool includeInactive) =>
        found?.GetInChildren<Stats>(includeInactive) is { } stats && (includeInactive || stats.SceneObject.IsActive)
            ? stats
            : null;
}
