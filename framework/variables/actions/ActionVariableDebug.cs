/*
 * Logs a variable and its value, read for the invoker, with this object as context.
 */
namespace Kiln.Variables;

public sealed class ActionVariableDebug : InstantAction
{
    [Shorthand]
    public VariableProperty variable = new();

    protected override void Run(SceneObject? invoker) =>
        Log.Info($"{variable}: {variable.ToStringValue(invoker)}", SceneObject);
}
