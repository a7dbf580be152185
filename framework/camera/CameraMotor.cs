namespace Kiln.Camera;

/// <summary>Marks an object as a viewpoint that a <see cref="CameraController"/> can follow.</summary>
public sealed class CameraMotor : Component
{
    public static CameraMotor? MAIN_MOTOR;

    public bool isMainCameraMotor;

    /// <summary>How the viewpoint moves. When left out, the kind that is on this object.</summary>
    public ICameraMotorType? cameraMotorType;

    /// <summary>The motor that an action names: the main one, or one of its own choosing.</summary>
    public static CameraMotor? Choose(bool main, CameraMotor? other) => (main ? MAIN_MOTOR : other).OrNull();

    protected override void WhenCreated()
    {
        if (isMainCameraMotor) MAIN_MOTOR = this;
        cameraMotorType ??= Get<ICameraMotorType>();
        cameraMotorType?.Initialize(this);

        // A camera here only previews the view.
        if (Get<SceneCamera>() is { } preview) preview.Enabled = false;
    }
}
