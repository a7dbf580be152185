/*
 * Compares the squared distance with Tolerance, so vectors of two match when less than about
 * 0.00001 apart.
 */
namespace Kiln.Variables;

public sealed class ConditionVariableVector2 : ConditionVariable
{
    public Vector2Property compareTo = new();

    protected override bool Compare(SceneObject? invoker) =>
        Vector2.DistanceSquared(variable.Get<Vector2>(invoker), compareTo.GetValue(invoker)) < Tolerance;
}
