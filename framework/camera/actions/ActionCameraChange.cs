namespace Kiln.Camera;

public sealed class ActionCameraChange : InstantAction
{
    /// <summary>Uses the main motor in place of <see cref="cameraMotor"/>.</summary>
    public bool mainCameraMotor;

    [Shorthand]
    public CameraMotor? cameraMotor;

    /// <summary>Seconds of the blend; 0 cuts.</summary>
    public float transitionTime;

    protected override void Run(SceneObject? invoker)
    {
        if (CameraMotor.Choose(mainCameraMotor, cameraMotor) is { } motor)
            CameraController.Hooked?.ChangeCameraMotor(motor, transitionTime);
    }
}
