namespace Kiln.Variables;

/// <summary>Tells authors which data types a <see cref="VariableProperty"/> field accepts.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VariableFilterAttribute(params Variable.DataType[] types) : Attribute
{
    public IReadOnlyList<Variable.DataType> Types { get; } = types.Length > 0 ? types : [Variable.DataType.Number];
}
