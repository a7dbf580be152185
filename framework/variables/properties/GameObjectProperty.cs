/*
 * A constant scene object, null by default, or a variable that holds one.
 */
namespace Kiln.Variables;

public sealed class GameObjectProperty(SceneObject? value) : BaseProperty<SceneObject?>(value)
{
    public GameObjectProperty() : this(null) { }
}
