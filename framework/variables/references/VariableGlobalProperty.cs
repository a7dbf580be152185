/*
 * Wraps a global variable's locator and passes reads and writes on without an invoker, which a
 * global does not use.
 */
namespace Kiln.Variables;

[Serializable]
public sealed class VariableGlobalProperty
{
    [Shorthand]
    public HelperGlobalVariable globalVariable = new();

    public object? Get() => globalVariable.Get();

    public void Set(object? value) => globalVariable.Set(value);

    public string GetVariableID() => globalVariable.name;
}
