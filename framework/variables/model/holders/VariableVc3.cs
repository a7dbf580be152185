/*
 * Holds a three-part vector, which starts at zero when none is given.
 */
namespace Kiln.Variables;

public sealed class VariableVc3(Vector3 value) : VariableGeneric<Vector3>(value)
{
    public VariableVc3() : this(Vector3.Zero) { }
}
