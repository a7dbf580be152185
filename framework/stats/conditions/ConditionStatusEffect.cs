namespace Kiln.Stats;

public sealed class ConditionStatusEffect : ICondition
{
    public enum Operation { HasStatusEffect, DoesNotHave }

    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public Operation condition;
    public StatusEffectAsset? statusEffect;
    public int minAmount = 1;

    public override bool Check(SceneObject? invoker) =>
        target.DemandStats(invoker, "Condition Status Effect") is { } stats
        && stats.HasStatusEffect(statusEffect, minAmount) == (condition == Operation.HasStatusEffect);
}
