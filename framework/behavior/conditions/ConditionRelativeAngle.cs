namespace Kiln.Behavior;

/// <summary>Passes when the other object lies within an angle of the observer's forward.</summary>
public sealed class ConditionRelativeAngle : ICondition
{
    public TargetGameObject observer = new(TargetGameObject.Target.Invoker);
    public TargetGameObject otherObject = new(TargetGameObject.Target.Player);

    [Shorthand]
    public NumberProperty angle = new(90);

    public override bool Check(SceneObject? invoker) =>
        observer.GetTransform(invoker) is { } from
        && otherObject.GetTransform(invoker) is { } other
        && Vector3.Angle(from.Forward, other.Position - from.Position) <= angle.GetValue(invoker);
}
