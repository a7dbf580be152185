namespace Kiln.Core;

/// <summary>Conditions that must all pass. An empty list does.</summary>
public class IConditionsList : Component
{
    [Shorthand]
    public ICondition?[] conditions = [];

    public bool Check(SceneObject? invoker, params object[] parameters)
    {
        foreach (ICondition? condition in conditions ?? [])
            if (condition.Exists() && !condition.Check(invoker, parameters)) return false;
        return true;
    }
}
