/*
 * Holds a number as a float, 0 by default; Variable converts other numeric types before writing
 * here.
 */
namespace Kiln.Variables;

public sealed class VariableNum(float value) : VariableGeneric<float>(value)
{
    public VariableNum() : this(0) { }
}
