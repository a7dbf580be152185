/*
 * Adds a fixed amount to the player's currency or takes it away, through the inventory manager.
 * The invoker has no influence.
 */
namespace Kiln.Inventory;

public class ActionInventoryCurrency : InstantAction
{
    public enum CURRENCY_OPERATION { Add, Substract }

    public CURRENCY_OPERATION operation;

    [Shorthand]
    public int amount;

    protected override void Run(SceneObject? invoker)
    {
        if (operation == CURRENCY_OPERATION.Add) InventoryManager.Instance.AddCurrency(amount);
        else InventoryManager.Instance.SubstractCurrency(amount);
    }
}
