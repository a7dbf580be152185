/*
 * Writes its own value and ignores valueFrom, which SourcedAssignment overrides ExecuteAssignement
 * to honour.
 */
namespace Kiln.Variables;

public abstract class ConstantAssignment<T>(T value) : IActionVariablesAssign
{
    public T value = value;

    public override void ExecuteAssignement(SceneObject? invoker) => variable.Set(value, invoker);
}
