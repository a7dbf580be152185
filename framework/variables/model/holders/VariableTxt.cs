/*
 * Holds a texture, which is null until one is given.
 */
namespace Kiln.Variables;

public sealed class VariableTxt(Texture2D? value) : VariableGeneric<Texture2D?>(value)
{
    public VariableTxt() : this(null) { }
}
