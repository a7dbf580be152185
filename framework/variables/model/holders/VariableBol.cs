/*
 * Holds a flag, which starts false when no value is given.
 */
namespace Kiln.Variables;

public sealed class VariableBol(bool value) : VariableGeneric<bool>(value)
{
    public VariableBol() : this(false) { }
}
