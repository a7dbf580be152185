/*
 * Clears the selection through SelectedItemUI, with no regard to the invoker.
 */
namespace Kiln.Inventory;

public class ActionDeselectItem : InstantAction
{
    protected override void Run(SceneObject? invoker) => SelectedItemUI.Deselect();
}
