/*
 * Resets through VariablesManager, and does the same whoever the invoker is.
 */
namespace Kiln.Variables;

public sealed class ActionVariablesReset : InstantAction
{
    protected override void Run(SceneObject? invoker) => VariablesManager.Reset();
}
