/*
 * Turns the variable into a number and tests it against compareTo in the way that comparison
 * selects.
 */
namespace Kiln.Variables;

public sealed class ConditionVariableNumber : ConditionVariable
{
    public NumberProperty compareTo = new();

    protected override bool Compare(SceneObject? invoker)
    {
        (float left, float right) = (Variable.ToNumber(variable.Get(invoker)), compareTo.GetValue(invoker));
        // Equal allows a small float error, but the ordered cases are exact. EqualInteger rounds
        // halves to the even neighbour, so 2.5 matches 2 and 3.5 matches 4.
        return comparison switch
        {
            Comparison.Equal => Maths.Approximately(left, right),
            Comparison.EqualInteger => MathF.Round(left) == MathF.Round(right),
            Comparison.Less => left < right,
            Comparison.LessOrEqual => left <= right,
            Comparison.Greater => left > right,
            Comparison.GreaterOrEqual => left >= right,
            _ => false,
        };
    }
}
