namespace Kiln.Variables;

public sealed class ConditionListVariableCount : ICondition
{
    public enum Comparison { Equals, Different, LessThan, GreaterThan }

    public HelperListVariable listVariable = new();
    public Comparison comparison;
    public int count;

    public override bool Check(SceneObject? target) => listVariable.GetListVariables(target) is { } list && comparison switch
    {
        Comparison.Equals => list.Count == count,
        Comparison.Different => list.Count != count,
        Comparison.LessThan => list.Count < count,
        Comparison.GreaterThan => list.Count > count,
        _ => false,
    };
}
