/*
 * Measures a formula with target as its origin and other as its target, searching inactive objects
 * too; an unset formula fails the condition.
 */
namespace Kiln.Stats;

public sealed class ConditionFormula : ComparingCondition
{
    public FormulaAsset? formula;
    public TargetGameObject other = new(TargetGameObject.Target.Invoker);

    /// <summary>
    /// The base value is 0, so this[value] reads as 0 here.
    /// </summary>
    protected override float? Measure(SceneObject? invoker) => formula?.formula.Calculate(
        0, target.FindStats(invoker, includeInactive: true), other.FindStats(invoker, includeInactive: true));
}
