/*
 * Turns an object to face a point; the direction is taken once, when the turn begins.
 */
namespace Kiln.Core;

public sealed class ActionTransformRotateTowards : TurnAction
{
    public TargetPosition lookAt = new(TargetPosition.Target.Invoker);

    protected override Quaternion EndRotation(Transform moved, SceneObject? invoker) =>
        Quaternion.Facing(lookAt.GetPosition(invoker) - moved.Position);
}
