/*
 * Each AfterFrame asks the current motor for a position and a direction, moves the camera there,
 * adjusts the lens if the motor wants that, and adds the shakes. Begin runs once, from the first
 * frame or from an earlier ChangeCameraMotor, and enables and snaps to the starting motor. A
 * change of motor stores the time, the duration and the camera's pose, and the Follow methods
 * blend from that pose until TransitionFraction reaches 1. After that CameraSmoothTime takes over,
 * where the motor allows it.
 */
namespace Kiln.Camera;

/// <summary>Sits on the camera and follows the current motor: blends to it, smooths it, and shakes on top.</summary>
[CallOrder(100)]
public sealed partial class CameraController : Component
{
    /// <summary>
    /// Once the controller has begun, change this through ChangeCameraMotor: a bare assignment
    /// skips EnableMotor, DisableMotor and the blend.
    /// </summary>
    public CameraMotor? currentCameraMotor;

    public CameraSmoothTime cameraSmoothTime = new();

    bool hasBegun;
    float transitionTime;
    float transitionDuration;
    Vector3 transitionInitPosition;
    Vector3 transitionInitDirection;

    /// <summary>The controller of the hooked camera, if there is one.</summary>
    public static CameraController? Hooked => HookCamera.Instance?.Get<CameraController>().OrNull();

    ICameraMotorType? Motor => currentCameraMotor.OrNull()?.cameraMotorType.OrNull();

    float SinceChange => MathF.Max(0, Clock.Time - transitionTime);

    /// <summary>
    /// Half a second into a blend of 2 seconds this is 0.25. It goes past 1 later on, and a
    /// duration of 0 gives 1 without dividing.
    /// </summary>
    float TransitionFraction => transitionDuration > 0 ? SinceChange / transitionDuration : 1;

    /// <summary>Blends to another motor over a span of game time; 0 cuts.</summary>
    public void ChangeCameraMotor(CameraMotor motor, float transitionDuration)
    {
        if (motor == currentCameraMotor) return;

        // Start triggers come before this component's first frame, which must not cut their blend short.
        Begin();

        // Motor reads currentCameraMotor, so the old one must be disabled before the assignment
        // and the new one enabled after it.
        Motor?.DisableMotor();
        currentCameraMotor = motor;
        Motor?.EnableMotor();
        if (Maths.Approximately(transitionDuration, 0)) SnapToMotor();
        // Comes after the snap, because it records the pose that the camera has now.
        BeginTransition(Clock.Time, transitionDuration);
    }

    protected override void FirstFrame() => Begin();

    protected override void AfterFrame()
    {
        if (Motor is not { } motor) return;

        FollowPosition(motor);
        // On the frame of a change the camera keeps its direction: the snapped one after a cut,
        // the starting one in a blend.
        if (!Maths.Approximately(SinceChange, 0)) FollowDirection(motor);
        if (motor.setCameraProperties && Get<SceneCamera>() is { } camera) FollowLens(motor, camera);
        // Last, for shakes add to the pose that the steps above assign.
        ApplyShakes();
    }

    void Begin()
    {
        if (hasBegun) return;
        hasBegun = true;
        Motor?.EnableMotor();
        SnapToMotor();
        // At game time 0 this makes SinceChange 1000, so the first frame already follows the
        // direction, with no blend.
        BeginTransition(-1000, 0);
    }

    void BeginTransition(float time, float duration)
    {
        (transitionTime, transitionDuration) = (time, duration);
        (transitionInitPosition, transitionInitDirection) = (Transform.Position, Transform.Forward);
    }

    void SnapToMotor()
    {
        if (Motor is not { } motor) return;
        Transform.Position = motor.GetPosition(this, withoutSmoothing: true);
        LookAlong(motor.GetDirection(this, withoutSmoothing: true));
    }

    void FollowPosition(ICameraMotorType motor)
    {
        Vector3 position = motor.GetPosition(this, withoutSmoothing: false);
        // The target is asked for anew each frame, so the blend ends on the motor even if it moves
        // meanwhile.
        if (TransitionFraction < 1) position = Vector3.Lerp(transitionInitPosition, position, TransitionFraction);
        else if (motor.UseSmoothPosition()) position = cameraSmoothTime.GetNextPosition(Transform.Position, position);
        Transform.Position = position;
    }

    void FollowDirection(ICameraMotorType motor)
    {
        Vector3 direction = motor.GetDirection(this, withoutSmoothing: false);
        if (TransitionFraction < 1)
        {
            // With 90 degrees between the two and a fraction of 0.25, the camera has turned 22.5
            // degrees from its start.
            float degrees = Vector3.Angle(transitionInitDirection, direction) * TransitionFraction;
            direction = transitionInitDirection.TurnedTowards(direction, degrees);
        }
        else if (motor.UseSmoothRotation())
        {
            direction = cameraSmoothTime.GetNextDirection(Transform.Forward, direction);
        }
        LookAlong(direction);
    }

    /// <summary>A change of projection cannot be blended, so it takes effect at once.</summary>
    void FollowLens(ICameraMotorType motor, SceneCamera camera)
    {
        bool orthographic = motor.projection == ICameraMotorType.Projection.Orthographic;
        // Must be read before the next line overwrites the camera's projection, or a change would
        // go unnoticed and be blended.
        float share = camera.orthographic == orthographic ? TransitionFraction : 1;
        camera.orthographic = orthographic;
        if (orthographic) camera.orthographicSize = Maths.Lerp(camera.orthographicSize, motor.cameraSize, share);
        else camera.fieldOfView = Maths.Lerp(camera.fieldOfView, motor.fieldOfView, share);
    }

    void LookAlong(Vector3 direction)
    {
        // A zero direction has no heading, so the camera keeps its rotation.
        if (direction.Normalized != Vector3.Zero) Transform.Rotation = Quaternion.Facing(direction);
    }

    public sealed class CameraSmoothTime
    {
        /// <summary>Seconds in which the camera catches up with its motor; 0 follows exactly.</summary>
        public float positionDuration = 0.1f;

        /// <inheritdoc cref="positionDuration"/>
        public float rotationDuration = 0.1f;

        /// <summary>
        /// Carried from one call to the next by ref, so an instance should serve one camera only.
        /// </summary>
        Vector3 positionVelocity;
        Vector3 rotationVelocity;

        public Vector3 GetNextPosition(Vector3 current, Vector3 target) =>
            Maths.Smooth(current, target, ref positionVelocity, positionDuration, Clock.Delta);

        public Vector3 GetNextDirection(Vector3 current, Vector3 target) =>
            Maths.Smooth(current, target, ref rotationVelocity, rotationDuration, Clock.Delta);
    }
}
