/*
 * Holds when the merchant window's open state agrees with the chosen one.
 */
namespace Kiln.Inventory;

public class ConditionMerchantUI : ICondition
{
    public enum State { IsOpen, IsClosed }

    [Shorthand]
    public State merchant;

    public override bool Check() => MerchantUIManager.IsMerchantOpen() == (merchant == State.IsOpen);
}
