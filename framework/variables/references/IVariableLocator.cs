namespace Kiln.Variables;

/// <summary>Finds one variable, or one element of a list, for an invoker.</summary>
public interface IVariableLocator
{
    object? Get(SceneObject? invoker);

    void Set(object? value, SceneObject? invoker);

    Variable.DataType GetDataType(SceneObject? invoker);

    /// <summary>The value as text; "null" when there is none.</summary>
    string ToStringValue(SceneObject? invoker);

    /// <summary>
    /// Calls back at each change of the variable, with its name, or of any element of the list, with the element's
    /// index and its values before and after.
    /// </summary>
    /// <returns>What to call to stop listening.</returns>
    Action Listen(VariablesEvents.VarEvent changed, VariablesEvents.ListEvent listChanged, SceneObject? invoker);
}

public static class VariableLocators
{
    /// <inheritdoc cref="IVariableLocator.Listen"/>
    public static Action Listen(this IVariableLocator locator, Action changed, SceneObject? invoker) =>
        locator.Listen(_ => changed(), (_, _, _) => changed(), invoker);
}
