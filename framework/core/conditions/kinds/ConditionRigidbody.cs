namespace Kiln.Core;

/// <summary>Passes without an object, and fails for one without a body.</summary>
public sealed class ConditionRigidbody : ICondition
{
    public enum Condition { IsKinematic, IsSleeping }

    [Shorthand]
    public TargetGameObject target = new();

    public Condition condition;

    public override bool Check(SceneObject? invoker) =>
        target.GetGameObject(invoker) is not { } item
        || (item.Get<RigidBody>() is { } body && (condition == Condition.IsKinematic ? body.Kinematic : body.IsAsleep));
}
