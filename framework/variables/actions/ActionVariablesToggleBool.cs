/*
 * Reads the variable as a bool and writes back the opposite, for the same invoker.
 */
namespace Kiln.Variables;

public sealed class ActionVariablesToggleBool : InstantAction
{
    [Shorthand]
    public VariableProperty variable = new();

    protected override void Run(SceneObject? invoker) => variable.Set(!variable.Get<bool>(invoker), invoker);
}
