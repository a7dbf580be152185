/*
 * Compares the squared distance with Tolerance, so vectors of three match when less than about
 * 0.00001 apart.
 */
namespace Kiln.Variables;

public sealed class ConditionVariableVector3 : ConditionVariable
{
    public Vector3Property compareTo = new();

    protected override bool Compare(SceneObject? invoker) =>
        Vector3.DistanceSquared(variable.Get<Vector3>(invoker), compareTo.GetValue(invoker)) < Tolerance;
}
