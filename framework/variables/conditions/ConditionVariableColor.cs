/*
 * Compares colours as vectors, so the tolerance limits the difference of all components together.
 */
namespace Kiln.Variables;

public sealed class ConditionVariableColor : ConditionVariable
{
    public ColorProperty compareTo = new();

    protected override bool Compare(SceneObject? invoker) =>
        (variable.Get<Color>(invoker).ToVector() - compareTo.GetValue(invoker).ToVector()).LengthSquared() < Tolerance;
}
