/*
 * Finds an object for the invoker and writes it through the list's selector; without an object it
 * writes nothing.
 */
namespace Kiln.Variables;

public sealed class ActionListVariableAdd : InstantAction
{
    public HelperGetListVariable listVariables = new();
    public TargetGameObject item = new();

    protected override void Run(SceneObject? invoker)
    {
        if (item.GetGameObject(invoker) is { } added) listVariables.Set(added, invoker);
    }
}
