/*
 * Holds when the container window's open state agrees with the chosen one.
 */
namespace Kiln.Inventory;

public class ConditionContainerUI : ICondition
{
    public enum State { IsOpen, IsClosed }

    [Shorthand]
    public State container;

    public override bool Check() => ContainerUIManager.IsContainerOpen() == (container == State.IsOpen);
}
