/*
 * Opens or closes the inventory window through InventoryUIManager, as actionType says. It needs no
 * target and ignores the invoker.
 */
namespace Kiln.Inventory;

public class ActionInventoryMenu : InstantAction
{
    public enum MENU_TYPE { Inventory }

    public enum ACTION_TYPE { Open, Close }

    public MENU_TYPE menuType;

    [Shorthand]
    public ACTION_TYPE actionType;

    protected override void Run(SceneObject? invoker)
    {
        if (actionType == ACTION_TYPE.Open) InventoryUIManager.OpenInventory();
        else InventoryUIManager.CloseInventory();
    }
}
