/*
 * Compares what the observer's Perception says of the target with the answer wanted.
 */
namespace Kiln.Behavior;

/// <summary>Without an observer or a target, this fails either way.</summary>
public sealed class ConditionCanSee : ICondition
{
    public enum Condition { CanSee, CanNotSee }

    public TargetGameObject observer = new(TargetGameObject.Target.Invoker);
    public Condition condition;
    public TargetGameObject target = new(TargetGameObject.Target.Player);

    /// <summary>
    /// The null tests come first, so a missing object cannot pass as unseen. For CanNotSee, an
    /// unseen target gives false == false, which passes.
    /// </summary>
    public override bool Check(SceneObject? invoker) =>
        observer.GetGameObject(invoker)?.GetInChildren<Perception>() is { } perception
        && target.GetGameObject(invoker) is { } sought
        && perception.Sight.CanSee(sought) == (condition == Condition.CanSee);
}
