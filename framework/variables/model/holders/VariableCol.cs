/*
 * Holds a colour, which starts white when none is given.
 */
namespace Kiln.Variables;

public sealed class VariableCol(Color value) : VariableGeneric<Color>(value)
{
    public VariableCol() : this(Color.White) { }
}
