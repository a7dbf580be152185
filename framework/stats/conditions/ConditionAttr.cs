/*
 * Tests one attribute of the target's Stats component against a number or a share of its maximum.
 * A missing object or component is logged by DemandStats and gives false; an unset attribute gives
 * false without that log.
 */
namespace Kiln.Stats;

public sealed class ConditionAttr : ICondition
{
    const string NoTarget = "Condition Attribute: No target defined";
    const string NoStats = "Condition Attribute: Could not get Stats component in target";

    public enum Comparison { ValueIsGreaterOrEqual, ValueIsLessOrEqual, PercentIsGreaterOrEqual, PercentIsLessOrEqual }

    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public AttrAsset? attribute;
    public Comparison compare;
    public NumberProperty value = new(1);

    /// <summary>A share of the maximum, 0 to 1.</summary>
    public float percent = 0.5f;

    /// <summary>
    /// The value modes resolve value for the invoker and ignore percent; the percent modes do the
    /// reverse. Bounds are inclusive, so a share of exactly 0.5 passes both percent modes at 0.5.
    /// </summary>
    public override bool Check(SceneObject? invoker) =>
        target.DemandStats(invoker, NoTarget, NoStats) is { } stats
        && attribute?.UniqueName is { } name
        && compare switch
        {
            Comparison.ValueIsGreaterOrEqual => stats.GetAttrValue(name) >= value.GetValue(invoker),
            Comparison.ValueIsLessOrEqual => stats.GetAttrValue(name) <= value.GetValue(invoker),
            Comparison.PercentIsGreaterOrEqual => stats.GetAttrValuePercent(name) >= percent,
            Comparison.PercentIsLessOrEqual => stats.GetAttrValuePercent(name) <= percent,
            _ => false,
        };
}
