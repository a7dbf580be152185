/*
 * Passes when two objects are at most a given distance apart: at the default, exactly 5 passes and
 * 5.1 fails. An object without a transform fails the check.
 */
namespace Kiln.Behavior;

public sealed class ConditionDistanceBelow : ICondition
{
    public TargetGameObject objectA = new(TargetGameObject.Target.Invoker);

    [Shorthand]
    public NumberProperty distance = new(5);

    public TargetGameObject objectB = new(TargetGameObject.Target.Player);

    public override bool Check(SceneObject? invoker) =>
        objectA.GetTransform(invoker) is { } a
        && objectB.GetTransform(invoker) is { } b
        && Vector3.Distance(a.Position, b.Position) <= distance.GetValue(invoker);
}
