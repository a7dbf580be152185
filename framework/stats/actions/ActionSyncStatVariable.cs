/*
 * Takes the stat's computed value, modifiers included, once per run; the variable does not follow
 * later changes.
 */
namespace Kiln.Stats;

/// <summary>Copies the stat's value into a variable.</summary>
public sealed class ActionSyncStatVariable : InstantAction
{
    const string NoTarget = "Action Stat Sync: No target defined";
    const string NoStats = "Action Stat Sync: Could not get Stats component in target";

    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public StatAsset? stat;
    public VariableProperty variable = new();

    protected override void Run(SceneObject? invoker)
    {
        // A stat that the target does not hold writes 0; an unset one writes nothing.
        if (target.DemandStats(invoker, NoTarget, NoStats) is { } stats && stat != null)
            variable.Set(stats.GetStat(stat.UniqueName), invoker);
    }
}
