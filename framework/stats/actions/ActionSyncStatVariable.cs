namespace Kiln.Stats;

/// <summary>Copies the stat's value into a variable.</summary>
public sealed class ActionSyncStatVariable : InstantAction
{
    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public StatAsset? stat;
    public VariableProperty variable = new();

    protected override void Run(SceneObject? invoker)
    {
        if (target.DemandStats(invoker, "Action Stat Sync") is { } stats && stat != null)
            variable.Set(stats.GetStat(stat.UniqueName), invoker);
    }
}
