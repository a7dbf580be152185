/*
 * Finds the observer's Perception through GetInChildren and registers the target there for sight.
 * A missing observer, Perception or target returns false before anything is registered.
 */
namespace Kiln.Behavior;

/// <summary>Has an observer test a target at every physics step. Tracking, once begun, does not stop.</summary>
public sealed class ActionSightTracking : IAction
{
    public enum Operation { StartTracking, StopTracking }

    public TargetGameObject observer = new(TargetGameObject.Target.Invoker);
    public Operation operation;
    public TargetGameObject target = new(TargetGameObject.Target.Player);

    public override bool InstantExecute(SceneObject? invoker, IAction?[] actions, int index)
    {
        Perception? perception = observer.GetGameObject(invoker)?.GetInChildren<Perception>();
        if (perception == null || target.GetGameObject(invoker) is not { } tracked) return false;
        // The callback is null, so a change of sight calls nothing in this action.
        if (operation == Operation.StartTracking)
            perception.StartListenPerceptron(Perception.Type.Sight, tracked, null);
        return true;
    }
}
