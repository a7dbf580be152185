/*
 * Sets where a fixed motor looks, by default its CurrentDirection.
 */
namespace Kiln.Camera;

public sealed class ActionFixedCamera : MotorAction<CameraMotorTypeFixed>
{
    public TargetDirection lookAt = new(TargetDirection.Target.CurrentDirection);

    protected override void SetUp(CameraMotorTypeFixed motor, SceneObject? invoker) => motor.lookAt = lookAt;
}
