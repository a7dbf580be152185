/*
 * Compares the two texts by ==, so differences in case or spacing count.
 */
namespace Kiln.Variables;

public sealed class ConditionVariableString : ConditionVariable
{
    public StringProperty compareTo = new();

    protected override bool Compare(SceneObject? invoker) =>
        variable.Get<string>(invoker) == compareTo.GetValue(invoker);
}
