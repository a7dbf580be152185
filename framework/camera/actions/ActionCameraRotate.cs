namespace Kiln.Camera;

/// <summary>Turns an adventure or first-person motor by some degrees.</summary>
public sealed class ActionCameraRotate : InstantAction
{
    /// <summary>Uses the main motor in place of <see cref="cameraMotor"/>.</summary>
    public bool mainCamera = true;

    public CameraMotor? cameraMotor;
    public NumberProperty pitch = new(10);
    public NumberProperty yaw = new(0);
    public NumberProperty roll = new(0);

    protected override void Run(SceneObject? invoker)
    {
        if (CameraMotor.Choose(mainCamera, cameraMotor)?.cameraMotorType is not LookMotor motor) return;
        motor.targetRotationX += yaw.GetValue(invoker);
        motor.targetRotationY += pitch.GetValue(invoker);
        motor.targetRotationZ += roll.GetValue(invoker);
    }
}
