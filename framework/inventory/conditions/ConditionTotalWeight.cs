/*
 * Compares the weight the player carries with a value by the sign of their difference.
 */
namespace Kiln.Inventory;

public class ConditionTotalWeight : ICondition
{
    public enum Comparison { LessThan, Equal, GreaterThan }

    /// <summary>
    /// Used by Equal alone: 10.005 against 10 is Equal, and GreaterThan holds for it too.
    /// </summary>
    const float Tolerance = 0.01f;

    public Comparison comparison;
    public NumberProperty value = new(10);

    public override bool Check(SceneObject? target)
    {
        float excess = InventoryManager.Instance.GetCurrentWeight() - value.GetValue(target);
        return comparison switch
        {
            Comparison.LessThan => excess < 0,
            Comparison.Equal => MathF.Abs(excess) < Tolerance,
            _ => excess > 0,
        };
    }
}
