/*
 * Holds a text, which is null until one is given.
 */
namespace Kiln.Variables;

public sealed class VariableStr(string? value) : VariableGeneric<string?>(value)
{
    public VariableStr() : this(null) { }
}
