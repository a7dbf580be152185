namespace Kiln.Camera;

/// <summary>Changes to the motor of the object that a variable holds.</summary>
public sealed class ActionCameraChangeVariable : InstantAction
{
    public VariableProperty variable = new();

    /// <summary>Seconds of the blend; 0 cuts.</summary>
    public float transitionTime;

    protected override void Run(SceneObject? invoker)
    {
        if (variable.GetObject(invoker)?.Get<CameraMotor>() is { } motor)
            CameraController.Hooked?.ChangeCameraMotor(motor, transitionTime);
    }
}
