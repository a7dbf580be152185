/*
 * Runs a set of conditions for the invoker, taken from a field or from a variable's object. With
 * waitToFinish off, InstantExecute starts them and reports the step as done; with it on, the list
 * goes on to Run, which yields their routine.
 */
using System.Collections;

namespace Kiln.Core;

public sealed class ActionConditions : AwaitedAction
{
    public enum Source { Conditions, Variable }

    public Source source;

    [Shorthand]
    public Conditions? conditions;

    public VariableProperty variable = new(Variable.VarType.LocalVariable);
    public bool waitToFinish = true;

    public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        if (!waitToFinish) Find(target)?.Interact(target);
        return !waitToFinish;
    }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (Find(invoker) is { } found) yield return found.InteractCoroutine(invoker);
    }

    Conditions? Find(SceneObject? invoker) =>
        source == Source.Conditions ? conditions.OrNull() : variable.GetObject(invoker)?.Get<Conditions>();
}
