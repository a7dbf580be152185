namespace Kiln.Variables;

/// <summary>Finds one variable, or one element of a list, for an invoker.</summary>
public interface IVariableLocator
{
    object? Get(SceneObject? invoker);

    void Set(object? value, SceneObject? invoker);

    Variable.DataType GetDataType(SceneObject? invoker);

    /// <summary>The value as text; "null" when there is none.</summary>
    string ToStringValue(SceneObject? invoker);

    /// <summary>Calls back at each change of the variable, or of any element of the list.</summary>
    /// <returns>What to call to stop listening.</returns>
    Action Listen(Action changed, SceneObject? invoker);
}
