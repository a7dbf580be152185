/*
 * Holds when the variable and compareTo lead to the same object, or both to none.
 */
namespace Kiln.Variables;

public sealed class ConditionVariableGameObject : ConditionVariable
{
    public TargetGameObject compareTo = new();

    protected override bool Compare(SceneObject? invoker) =>
        variable.GetObject(invoker) == compareTo.GetGameObject(invoker);
}
