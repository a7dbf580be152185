/*
 * Carries the name and the text form that the global and local locators share, and leaves the
 * lookup, the writing and the listening to them.
 */
namespace Kiln.Variables;

/// <summary>Finds a variable by its name.</summary>
[Serializable]
public abstract class BaseHelperVariable : IVariableLocator
{
    public int allowTypesMask = -1;

    [Shorthand]
    public string name = "";

    public abstract object? Get(SceneObject? invoker = null);

    public abstract void Set(object? value, SceneObject? invoker = null);

    /// <summary>
    /// ValueText gives null both for no value and for an object that is gone, so the two read the
    /// same here.
    /// </summary>
    public virtual string ToStringValue(SceneObject? invoker = null) => ValueText.Of(Get(invoker)) ?? "null";

    public abstract Variable.DataType GetDataType(SceneObject? invoker = null);

    public abstract Action Listen(
        VariablesEvents.VarEvent changed, VariablesEvents.ListEvent listChanged, SceneObject? invoker);

    public override string ToString() => name;
}
