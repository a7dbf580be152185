/*
 * Pairs a list of conditions with the actions to run when they pass. Conditions checks its clauses
 * in order and executes the first that passes.
 */
namespace Kiln.Core;

/// <summary>One branch of a <see cref="Conditions"/>.</summary>
public class Clause : Component
{
    public string description = "Clause";
    public IConditionsList? conditionsList;
    public Actions? actions;
    public bool isExpanded;
    public Notification onCheckConditions = new();
    public Notification onExecuteActions = new();

    public virtual bool CheckConditions(SceneObject? target, params object[] parameters)
    {
        onCheckConditions.Raise();
        // A clause without a list passes, so the clauses after it are not reached.
        return conditionsList?.Check(target, parameters) ?? true;
    }

    public virtual void ExecuteActions(SceneObject? target, params object[] parameters)
    {
        // Without actions the notification is not raised either.
        if (!actions.Exists()) return;
        onExecuteActions.Raise();
        actions.Execute(target, parameters);
    }
}
