/*
 * Sets what a follow motor is anchored to and where it looks; the anchor goes through Pinned with
 * the invoker first.
 */
namespace Kiln.Camera;

public sealed class ActionFollowCamera : MotorAction<CameraMotorTypeFollow>
{
    public TargetGameObject anchor = new(TargetGameObject.Target.Invoker);
    public TargetDirection lookAt = new(TargetDirection.Target.Player);

    protected override void SetUp(CameraMotorTypeFollow motor, SceneObject? invoker) =>
        (motor.anchor, motor.lookAt) = (Pinned(anchor, invoker), lookAt);
}
