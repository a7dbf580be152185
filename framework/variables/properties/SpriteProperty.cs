/*
 * A constant sprite, null by default, or a variable that holds one.
 */
namespace Kiln.Variables;

public sealed class SpriteProperty(Sprite? value) : BaseProperty<Sprite?>(value)
{
    public SpriteProperty() : this(null) { }
}
