/*
 * Measures a stat by its name for ComparingCondition; a missing component or an unset stat yields
 * null, which fails the condition.
 */
namespace Kiln.Stats;

public sealed class ConditionStat : ComparingCondition
{
    const string NoTarget = "Condition Stat: No target defined";
    const string NoStats = "Condition Stat: Could not get Stats component in target";

    public StatAsset? stat;

    protected override float? Measure(SceneObject? invoker) =>
        target.DemandStats(invoker, NoTarget, NoStats) is { } stats && stat != null
            ? stats.GetStat(stat.UniqueName)
            : null;
}
