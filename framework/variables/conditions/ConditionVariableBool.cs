/*
 * Holds when the variable, read as a bool, matches compareTo for the same invoker.
 */
namespace Kiln.Variables;

public sealed class ConditionVariableBool : ConditionVariable
{
    public BoolProperty compareTo = new();

    protected override bool Compare(SceneObject? invoker) =>
        variable.Get<bool>(invoker) == compareTo.GetValue(invoker);
}
