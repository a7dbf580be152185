namespace Kiln.Camera;

/// <summary>A step that sets up one kind of motor, and does nothing to a motor of another kind.</summary>
public abstract class MotorAction<T> : InstantAction where T : ICameraMotorType
{
    /// <summary>Uses the main motor in place of <see cref="cameraMotor"/>.</summary>
    public bool mainCameraMotor;

    public CameraMotor? cameraMotor;

    protected sealed override void Run(SceneObject? invoker)
    {
        if (CameraMotor.Choose(mainCameraMotor, cameraMotor)?.cameraMotorType is T motor) SetUp(motor);
    }

    protected abstract void SetUp(T motor);
}
