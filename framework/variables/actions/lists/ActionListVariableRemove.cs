/*
 * Removes the element that the selector's select and index point to; without a list it does
 * nothing.
 */
namespace Kiln.Variables;

public sealed class ActionListVariableRemove : InstantAction
{
    [Shorthand]
    public HelperGetListVariable listVariables = new();

    protected override void Run(SceneObject? invoker) =>
        listVariables.GetListVariables(invoker)?.Remove(listVariables.select, listVariables.index);
}
