/*
 * Finds the list and the body once, then hands each living object to the body in list order.
 * Actions are waited for before the next element starts, while conditions are called without a
 * wait. A forced stop ends the loop before the next element, and the nested run can see it too.
 */
using System.Collections;

namespace Kiln.Variables;

/// <summary>Runs actions, one run after another, or conditions, with each of a list's objects as the invoker.</summary>
public sealed class ActionListVariableLoop : AwaitedAction
{
    public enum Source { Actions, Conditions, VariableWithActions, VariableWithConditions }

    public HelperListVariable listVariables = new();
    public Source source;
    public Actions? actions;
    public Conditions? conditions;
    public VariableProperty variable = new(Variable.VarType.LocalVariable);

    /// <summary>Whether the run for the current element has ended.</summary>
    public bool executionComplete { get; private set; }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (listVariables.GetListVariables(invoker) is not { } list) yield break;
        // The last two sources look for the component on the variable's object; if there is none,
        // every element is skipped.
        Component? body = source switch
        {
            Source.Actions => actions,
            Source.Conditions => conditions,
            Source.VariableWithActions => variable.GetObject(invoker)?.Get<Actions>(),
            _ => variable.GetObject(invoker)?.Get<Conditions>(),
        };

        // Count is read again on each pass, so elements that a run appends are visited too.
        for (int i = 0; i < list.Count && !forceStop; i++)
        {
            // The body is checked for each element, since an earlier run may have destroyed it.
            if (list.Get(i)?.Get() is not SceneObject { IsDestroyed: false } element || !body.Exists()) continue;
            executionComplete = false;
            if (body is Actions steps)
            {
                yield return NestedList.Run(steps, element, () => forceStop, () => executionComplete = true);
            }
            else
            {
                ((Conditions)body).Interact(element);
                executionComplete = true;
            }
        }
    }
}
