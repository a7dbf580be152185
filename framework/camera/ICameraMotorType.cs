namespace Kiln.Camera;

/// <summary>The behaviour of a <see cref="CameraMotor"/>: where the camera should be and look.</summary>
public abstract class ICameraMotorType : Component
{
    public enum Projection { Orthographic, Perspective }

    public const string NAME = "ICameraMotor";

    [RunTime]
    public CameraMotor? cameraMotor;

    /// <summary>Whether the camera takes the three settings below from this motor.</summary>
    public bool setCameraProperties;

    public Projection projection = Projection.Perspective;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float cameraSize = 5;

    public float fieldOfView = 60;

    protected Vector3 MotorPosition => (cameraMotor.OrNull()?.Transform ?? Transform).Position;

    public void Initialize(CameraMotor motor) => cameraMotor = motor;

    /// <summary>A controller starts to follow this motor.</summary>
    public virtual void EnableMotor() { }

    public virtual void DisableMotor() { }

    /// <summary>Every frame, followed or not, so that the motor is in place when its turn comes.</summary>
    public virtual void UpdateMotor() { }

    public virtual Vector3 GetPosition(CameraController camera, bool withoutSmoothing) => MotorPosition;

    public virtual Vector3 GetDirection(CameraController camera, bool withoutSmoothing) => Transform.Forward;

    public virtual bool UseSmoothPosition() => true;

    public virtual bool UseSmoothRotation() => true;

    protected override void EveryFrame() => UpdateMotor();
}
