/*
 * Runs the list of another Actions, set directly or found on a variable's object, and either waits
 * for it or goes on beside it.
 */
using System.Collections;

namespace Kiln.Core;

/// <summary>Runs another action list, even if that is running already.</summary>
public sealed class ActionActions : AwaitedAction
{
    public enum Source { Actions, Variable }

    public Source source;

    [Shorthand]
    public Actions? actions;

    public VariableProperty variable = new(Variable.VarType.LocalVariable);
    public bool waitToFinish;

    protected override IEnumerator Run(SceneObject? invoker)
    {
        Actions? other = source == Source.Actions ? actions : variable.GetObject(invoker)?.Get<Actions>();
        if (!other.Exists()) yield break;

        // forceStop is read afresh at each check, so stopping this step also stops the list it
        // waits for.
        if (waitToFinish) yield return NestedList.Run(other, invoker, () => forceStop);
        else other.List.Execute(invoker, callback: null);
    }
}
