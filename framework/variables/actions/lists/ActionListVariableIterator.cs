/*
 * Sets or steps a list's iterator, or copies it to a variable, as the operation says. Without a
 * list it does nothing.
 */
namespace Kiln.Variables;

public sealed class ActionListVariableIterator : InstantAction
{
    public enum Operation { VariableToIterator, IteratorToVariable, IteratorToNext, IteratorToPrevious }

    public Operation operation;
    public HelperListVariable listVariables = new();

    /// <summary>Where the iterator is written to.</summary>
    public VariableProperty variable = new();

    /// <summary>What the iterator is set from.</summary>
    public NumberProperty pointer = new();

    protected override void Run(SceneObject? invoker)
    {
        if (listVariables.GetListVariables(invoker) is not { } list) return;
        switch (operation)
        {
            // Only this case reads pointer, and it takes it as a whole number.
            case Operation.VariableToIterator: list.SetInterator(pointer.GetInt(invoker)); break;
            // Only this case writes to variable; the other three change the iterator that the list
            // itself holds.
            case Operation.IteratorToVariable: variable.Set(list.iterator, invoker); break;
            case Operation.IteratorToNext: list.NextIterator(); break;
            case Operation.IteratorToPrevious: list.PrevIterator(); break;
        }
    }
}
