/*
 * Finds the target's Stats, works out a number, and turns the operation into one of three writes,
 * called with the asset's unique name. Subclasses say which asset changes and which writes serve
 * it.
 */
namespace Kiln.Stats;

/// <summary>Changes one number of the target by an amount, or by what a formula makes of it and its opponent.</summary>
public abstract class ValueChangeAction : InstantAction
{
    public enum Operation { Set, Add, Subtract, Multiply, Divide }

    public enum ValueType { Value, Formula }

    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public TargetGameObject opponent = new(TargetGameObject.Target.Invoker);
    public Operation operation = Operation.Add;
    public ValueType valueType;
    public NumberProperty amount = new(1);
    public FormulaAsset? formula;

    private protected delegate void Write(string name, float value, bool informCallbacks);

    private protected abstract DefinitionAsset? Changed { get; }

    /// <summary>
    /// Three writes cover five operations: subtracting 5 adds -5, and dividing by 4 multiplies by
    /// 0.25.
    /// </summary>
    private protected abstract (Write Set, Write Add, Write Multiply) WritesOf(Stats stats);

    protected override void Run(SceneObject? invoker)
    {
        if (Changed == null || target.FindStats(invoker) is not { } stats) return;
        // The formula starts from 0, not from the current value, and reads the target as its own
        // side and the opponent as the other.
        float? given = valueType == ValueType.Value
            ? amount.GetValue(invoker)
            : formula?.formula.Calculate(0, stats, opponent.FindStats(invoker));
        // Null when a formula is wanted but none is set; nothing changes then.
        if (given is not float value) return;

        (Write set, Write add, Write multiply) = WritesOf(stats);
        (Write write, value) = operation switch
        {
            Operation.Set => (set, value),
            Operation.Add => (add, value),
            Operation.Subtract => (add, -value),
            Operation.Multiply => (multiply, value),
            _ => (multiply, 1 / value),
        };
        write(Changed.UniqueName, value, informCallbacks: true);
    }
}
