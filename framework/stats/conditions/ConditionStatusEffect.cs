/*
 * Tests whether the target's Stats component has a status effect, given a minimum amount.
 * DoesNotHave negates the same HasStatusEffect call, yet a missing component makes both operations
 * false.
 */
namespace Kiln.Stats;

public sealed class ConditionStatusEffect : ICondition
{
    const string NoTarget = "Condition Status Effect: No target defined";
    const string NoStats = "Condition Status Effect: Could not get Stats component in target";

    public enum Operation { HasStatusEffect, DoesNotHave }

    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public Operation condition;
    public StatusEffectAsset? statusEffect;
    public int minAmount = 1;

    public override bool Check(SceneObject? invoker) =>
        target.DemandStats(invoker, NoTarget, NoStats) is { } stats
        && stats.HasStatusEffect(statusEffect, minAmount) == (condition == Operation.HasStatusEffect);
}
