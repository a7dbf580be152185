/*
 * A constant text or a variable that holds one; a missing variable reads as null.
 */
namespace Kiln.Variables;

public sealed class StringProperty(string? value) : BaseProperty<string?>(value)
{
    public StringProperty() : this("") { }
}
