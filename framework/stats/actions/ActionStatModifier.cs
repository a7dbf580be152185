/*
 * Adds a modifier to the target's Stats, or removes one from it.
 */
namespace Kiln.Stats;

public sealed class ActionStatModifier : InstantAction
{
    const string NoTarget = "Action Stats Modifier: No target defined";
    const string NoStats = "Action Stats Modifier: Could not get Stats component in target";

    public enum Operation { Add, Remove }

    public TargetGameObject target = new(TargetGameObject.Target.Invoker);
    public Operation operation;
    public StatModifier statModifier = new();

    protected override void Run(SceneObject? invoker)
    {
        Stats? stats = target.DemandStats(invoker, NoTarget, NoStats);
        // Repeated adds stack. Removal matches stat, type and value, so it may take an equal
        // modifier that another action added.
        if (operation == Operation.Add) stats?.AddStatModifier(statModifier);
        else stats?.RemoveStatModifier(statModifier);
    }
}
