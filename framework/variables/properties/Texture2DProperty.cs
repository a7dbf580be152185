/*
 * A constant texture, null by default, or a variable that holds one.
 */
namespace Kiln.Variables;

public sealed class Texture2DProperty(Texture2D? value) : BaseProperty<Texture2D?>(value)
{
    public Texture2DProperty() : this(null) { }
}
