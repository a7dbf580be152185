using System.Collections;

namespace Kiln.Core;

/// <summary>Runs the actions of the first clause that passes, or else the default actions.</summary>
public class Conditions : Component
{
    [Shorthand]
    public Clause?[] clauses = [];

    public Actions? defaultActions;
    public Notification onInteract = new();

    public virtual void Interact() => Interact(null, []);

    public virtual void Interact(SceneObject? target, params object[] parameters)
    {
        onInteract.Raise();
        if (Choose(target, parameters) is { } clause) clause.ExecuteActions(target, parameters);
        else defaultActions.OrNull()?.Execute(target, []);
    }

    /// <summary>Makes the same choice and waits for that list, bypassing its gate and its notifications.</summary>
    public virtual IEnumerator InteractCoroutine(SceneObject? target)
    {
        Actions? chosen = Choose(target, []) is { } clause ? clause.actions : defaultActions;
        if (chosen.Exists())
            yield return CoroutinesManager.Instance.StartRoutine(chosen.List.ExecuteCoroutine(target, null));
    }

    Clause? Choose(SceneObject? target, object[] parameters)
    {
        foreach (Clause? clause in clauses)
            if (clause.Exists() && clause.CheckConditions(target, parameters)) return clause;
        return null;
    }
}
