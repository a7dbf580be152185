/*
 * A constant three-part vector, zero by default, or a variable that holds one.
 */
namespace Kiln.Variables;

public sealed class Vector3Property(Vector3 value) : BaseProperty<Vector3>(value)
{
    public Vector3Property() : this(Vector3.Zero) { }
}
