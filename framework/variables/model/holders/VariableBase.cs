/*
 * Gives Variable one boxed view of a value, so that it can read, write and copy holders of
 * different types alike.
 */
namespace Kiln.Variables;

/// <summary>Holds a variable's value of one kind.</summary>
[Serializable]
public abstract class VariableBase
{
    internal abstract Type ValueType { get; }
    internal abstract object? Boxed { get; set; }

    /// <summary>
    /// Relies on the enum's order: String through Sprite pass, Null and GameObject fail.
    /// </summary>
    public static bool CanSaveType(Variable.DataType type) =>
        type is >= Variable.DataType.String and <= Variable.DataType.Sprite;

    public virtual bool CanSave() => true;
}
