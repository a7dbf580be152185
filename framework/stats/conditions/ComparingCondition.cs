/*
 * Leaves it to a subclass to supply the number through Measure, while Check resolves the wanted
 * value for the same invoker and applies the comparison. The measured number stands on the left:
 * with 3 measured and 5 wanted, Less holds and Greater fails.
 */
namespace Kiln.Stats;

/// <summary>Compares a number of the target with a value.</summary>
public abstract class ComparingCondition : ICondition
{
    public enum Comparison { Greater, Less, Equal, Different, GreaterOrEqual, LessOrEqual }

    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public Comparison compare = Comparison.Less;
    public NumberProperty value = new(1);

    public override bool Check(SceneObject? invoker)
    {
        // Without a measurement even Different fails, and the wanted value is not resolved.
        if (Measure(invoker) is not float measured) return false;
        float wanted = value.GetValue(invoker);
        return compare switch
        {
            Comparison.Greater => measured > wanted,
            Comparison.Less => measured < wanted,
            Comparison.Equal => Maths.Approximately(measured, wanted),
            Comparison.Different => !Maths.Approximately(measured, wanted),
            Comparison.GreaterOrEqual => measured >= wanted,
            Comparison.LessOrEqual => measured <= wanted,
            _ => false,
        };
    }

    /// <returns>Null fails the condition.</returns>
    protected abstract float? Measure(SceneObject? invoker);
}
