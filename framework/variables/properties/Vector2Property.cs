/*
 * A constant two-part vector, zero by default, or a variable that holds one.
 */
namespace Kiln.Variables;

public sealed class Vector2Property(Vector2 value) : BaseProperty<Vector2>(value)
{
    public Vector2Property() : this(Vector2.Zero) { }
}
