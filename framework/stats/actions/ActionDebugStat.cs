/*
 * Logs a target's stat as GetStat computes it, formula and modifiers included.
 */
namespace Kiln.Stats;

public sealed class ActionDebugStat : InstantAction
{
    public TargetGameObject target = new(TargetGameObject.Target.Invoker);
    public StatAsset? stat;

    protected override void Run(SceneObject? invoker)
    {
        // Checked first, so with both missing only this error appears.
        if (stat?.UniqueName is not { } name) Log.Error("Stat is null", this);
        else if (target.FindStats(invoker) is not { } stats) Log.Info("Debug Stat: No Stats found in target");
        else Log.Info($"Stat {name}: {stats.GetStat(name)}");
    }
}
