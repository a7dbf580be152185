/*
 * A constant flag, false by default, or a variable that holds one.
 */
namespace Kiln.Variables;

public sealed class BoolProperty(bool value) : BaseProperty<bool>(value)
{
    public BoolProperty() : this(false) { }
}
