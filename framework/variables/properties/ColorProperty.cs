/*
 * A constant colour or a variable that holds one; the constant starts clear, whereas VariableCol
 * starts white.
 */
namespace Kiln.Variables;

public sealed class ColorProperty(Color value) : BaseProperty<Color>(value)
{
    public ColorProperty() : this(Color.Clear) { }
}
