namespace Kiln.Stats;

public sealed class ConditionStat : ComparingCondition
{
    public StatAsset? stat;

    protected override float? Measure(SceneObject? invoker) =>
        target.DemandStats(invoker, "Condition Stat") is { } stats && stat != null
            ? stats.GetStat(stat.UniqueName)
            : null;
}
