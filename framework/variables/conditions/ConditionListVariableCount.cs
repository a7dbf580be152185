/*
 * Compares a list's length, on the left, with count. A list that is not found fails each
 * comparison, even Different.
 */
namespace Kiln.Variables;

public sealed class ConditionListVariableCount : ICondition
{
    public enum Comparison { Equals, Different, LessThan, GreaterThan }

    public HelperListVariable listVariable = new();
    public Comparison comparison;
    public int count;

    public override bool Check(SceneObject? target) =>
        listVariable.GetListVariables(target) is { } list && Holds(list.Count);

    /// <summary>
    /// With count at 3, a list of 2 meets Different and LessThan, and a list of 3 only Equals.
    /// </summary>
    bool Holds(int actual) => comparison switch
    {
        Comparison.Equals => actual == count,
        Comparison.Different => actual != count,
        Comparison.LessThan => actual < count,
        Comparison.GreaterThan => actual > count,
        _ => false,
    };
}
