/*
 * Keeps the value in a typed field and exposes it boxed to code that does not know the type.
 */
namespace Kiln.Variables;

public abstract class VariableGeneric<T>(T value) : VariableBase
{
    [Shorthand]
    public T value = value;

    internal override Type ValueType => typeof(T);

    internal override object? Boxed
    {
        get => value;
        // The cast does not convert: an int given to a float holder throws, and so does null for a
        // value type.
        set => this.value = (T)value!;
    }

    public T Get() => value;

    public void Set(T value) => this.value = value;
}
