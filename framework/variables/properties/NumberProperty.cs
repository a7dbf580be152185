/*
 * A constant number or a variable that holds one; GetInt floors it, so -1.5 gives -2.
 */
namespace Kiln.Variables;

public sealed class NumberProperty(float value) : BaseProperty<float>(value)
{
    public NumberProperty() : this(0) { }

    /// <summary>Rounded down.</summary>
    public int GetInt(SceneObject? invoker) => (int)MathF.Floor(GetValue(invoker));
}
