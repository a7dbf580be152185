/*
 * Gives a railway motor this step's target, pinning "Invoker" to the object that ran it.
 */
namespace Kiln.Camera;

public sealed class ActionRailwayCamera : MotorAction<CameraMotorTypeRailway>
{
    public TargetPosition target = new(TargetPosition.Target.Invoker);

    protected override void SetUp(CameraMotorTypeRailway motor, SceneObject? invoker) =>
        motor.target = Pinned(target, invoker);
}
