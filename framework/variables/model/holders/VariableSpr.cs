/*
 * Holds a sprite, which is null until one is given.
 */
namespace Kiln.Variables;

public sealed class VariableSpr(Sprite? value) : VariableGeneric<Sprite?>(value)
{
    public VariableSpr() : this(null) { }
}
