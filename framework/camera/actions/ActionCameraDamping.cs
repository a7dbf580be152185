namespace Kiln.Camera;

/// <summary>Sets the seconds in which the camera catches up with its motor; 0 follows exactly.</summary>
public sealed class ActionCameraDamping : InstantAction
{
    public float dampingTranslation = 0.1f;
    public float dampingRotation = 0.1f;

    protected override void Run(SceneObject? invoker)
    {
        if (CameraController.Hooked?.cameraSmoothTime is not { } smoothing) return;
        smoothing.positionDuration = dampingTranslation;
        smoothing.rotationDuration = dampingRotation;
    }
}
