/*
 * Overwrites a target motor's distances, anchor and target together. UpdateMotor reads these on
 * its next run, so the motor need not be enabled again; its anchorOffset keeps its value.
 */
namespace Kiln.Camera;

public sealed class ActionTargetCamera : MotorAction<CameraMotorTypeTarget>
{
    public float anchorDistance = 3;
    public float horizontalOffset = 0.5f;
    public TargetGameObject anchor = new(TargetGameObject.Target.Player);
    public TargetPosition target = new(TargetPosition.Target.Invoker);

    protected override void SetUp(CameraMotorTypeTarget motor, SceneObject? invoker)
    {
        (motor.anchorDistance, motor.horizontalOffset) = (anchorDistance, horizontalOffset);
        (motor.anchor, motor.target) = (Pinned(anchor, invoker), Pinned(target, invoker));
    }
}
