/*
 * Holds when the inventory window's open state agrees with the chosen one.
 */
namespace Kiln.Inventory;

public class ConditionInventoryUI : ICondition
{
    public enum State { IsOpen, IsClosed }

    [Shorthand]
    public State inventory;

    public override bool Check() => InventoryUIManager.IsInventoryOpen() == (inventory == State.IsOpen);
}
