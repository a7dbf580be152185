/*
 * Cancels or stops another list, set directly or found through a variable, and does nothing when
 * there is none.
 */
namespace Kiln.Core;

public sealed class ActionCancelActions : InstantAction
{
    public enum Source { Actions, Variable }

    public Source source;

    [Shorthand]
    public Actions? actions;

    public VariableProperty variable = new(Variable.VarType.LocalVariable);

    /// <summary>Whether the running step is cut short, rather than left to finish.</summary>
    public bool stopImmidiately;

    protected override void Run(SceneObject? invoker)
    {
        // For a variable the search goes into the object's children, so the list may sit below the
        // object itself.
        Actions? other = source == Source.Actions
            ? actions.OrNull()
            : variable.GetObject(invoker)?.GetInChildren<Actions>();
        if (stopImmidiately) other?.Stop();
        else other?.List.Cancel();
    }
}
