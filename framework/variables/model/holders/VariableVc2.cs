/*
 * Holds a two-part vector, which starts at zero when none is given.
 */
namespace Kiln.Variables;

public sealed class VariableVc2(Vector2 value) : VariableGeneric<Vector2>(value)
{
    public VariableVc2() : this(Vector2.Zero) { }
}
