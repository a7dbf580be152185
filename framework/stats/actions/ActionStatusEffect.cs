/*
 * Adds or removes status effects on the target, either one effect by its asset or all effects of
 * the chosen types.
 */
namespace Kiln.Stats;

public sealed class ActionStatusEffect : InstantAction
{
    const string NoTarget = "Action Status Effect: No target defined";
    const string NoStats = "Action Status Effect: Could not get Stats component in target";

    public enum Operation { Add, Remove, RemoveAll, RemovePositives, RemoveNegatives, RemoveOthers }

    public TargetGameObject target = new(TargetGameObject.Target.Invoker);
    public Operation operation;
    /// <summary>
    /// Read by Add and Remove alone; Stats ignores a null.
    /// </summary>
    public StatusEffectAsset? statusEffect;

    protected override void Run(SceneObject? invoker)
    {
        if (target.DemandStats(invoker, NoTarget, NoStats) is not { } stats) return;
        if (operation == Operation.Add) stats.AddStatusEffect(statusEffect);
        // Ends the oldest entry only, so a stack of three takes three runs.
        if (operation == Operation.Remove) stats.RemoveStatusEffect(statusEffect);
        // RemoveAll passes this test and the two below, so it ends positives, then negatives, then
        // others.
        if (operation is Operation.RemoveAll or Operation.RemovePositives)
            stats.RemoveStatusEffect(StatusEffect.Type.Positive);
        if (operation is Operation.RemoveAll or Operation.RemoveNegatives)
            stats.RemoveStatusEffect(StatusEffect.Type.Negative);
        if (operation is Operation.RemoveAll or Operation.RemoveOthers)
            stats.RemoveStatusEffect(StatusEffect.Type.Other);
    }
}
