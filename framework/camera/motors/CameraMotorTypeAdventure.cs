namespace Kiln.Camera;

/// <summary>
/// Orbits a target in the third person. The motor stays at the target and points back at the camera, which rides on a
/// pivot at the end of that arm.
/// </summary>
public sealed partial class CameraMotorTypeAdventure : LookMotor
{
    public enum InitialDirection { TargetDirection, MotorDirection, CameraDirection }

    public new const string NAME = "Adventure Camera";

    const float Behind = 180;

    public TargetGameObject target = new(TargetGameObject.Target.Player);

    /// <summary>The centre of the orbit, in the target's axes.</summary>
    public Vector3 targetOffset = new(0, 1, 0);

    /// <summary>Moves the camera off the end of the arm, in the motor's axes.</summary>
    public Vector3 pivotOffset;

    /// <summary>Whose heading the view takes when the camera takes up this motor.</summary>
    public InitialDirection initialDirection;

    public bool allowOrbitInput = true;

    public OrbitInput orbitInput;

    /// <summary>How quickly the arm follows the wanted angles.</summary>
    public float orbitSpeed = 25;

    public Vector2Property sensitivity = new(new Vector2(10, 10));

    /// <summary>Drifts back behind the target when the player has stopped turning the view.</summary>
    public bool autoRepositionBehind = true;

    /// <summary>Seconds without input before that drift begins.</summary>
    public float autoRepositionTimeout = 1.5f;

    /// <summary>Seconds that the drift takes.</summary>
    public float autoRepositionSpeed = 2.5f;

    Transform? pivot;
    bool motorEnabled;
    Vector3 _velocityPosition;
    float orbitInputTime = -1000;
    float recoverSpeedX;
    float recoverSpeedY;

    Transform Pivot => pivot ??= new SceneObject($"{Name} Pivot", Transform).Transform;

    public override void EnableMotor()
    {
        base.EnableMotor();
        if (target.GetTransform(SceneObject) is { } followed) StartBehind(followed);
        motorEnabled = true;
        wallConstrainZoom = zoomLimits.Y;
        desiredZoom = currentZoom = initialZoom;
    }

    public override void DisableMotor() => motorEnabled = false;

    public override void UpdateMotor()
    {
        Transform? followed = target.GetTransform(SceneObject);
        if (allowOrbitInput && FollowInput(orbitInput, sensitivity.GetValue(SceneObject)))
            (orbitInputTime, recoverSpeedX, recoverSpeedY) = (Clock.Time, 0, 0);
        if (followed != null && autoRepositionBehind && Clock.Time - orbitInputTime > autoRepositionTimeout)
            DriftBehind(followed);
        LimitAngles();

        if (followed != null) KeepUpWith(followed);
        var wanted = Quaternion.FromEuler(targetRotationY, targetRotationX, targetRotationZ);
        Transform.Rotation = Maths.Lerp(Transform.Rotation, wanted, Clock.Delta * orbitSpeed);
        UpdateZoom();
    }

    public override Vector3 GetPosition(CameraController camera, bool withoutSmoothing) => Pivot.Position;

    public override Vector3 GetDirection(CameraController camera, bool withoutSmoothing) => -Transform.Forward;

    protected override void WhenCreated() => PlacePivot(desiredZoom = initialZoom);

    void StartBehind(Transform followed)
    {
        Transform heading = initialDirection switch
        {
            InitialDirection.MotorDirection => Transform,
            InitialDirection.CameraDirection => HookCamera.Instance?.Transform ?? followed,
            _ => followed,
        };
        (targetRotationX, targetRotationY) = (heading.Euler.Y + Behind, SignedPitch(heading));
        Transform.SetPose(followed.Position + targetOffset, Quaternion.FromEuler(targetRotationY, targetRotationX, 0));
    }

    void DriftBehind(Transform followed)
    {
        (Vector3 euler, float seconds) = (followed.Euler, autoRepositionSpeed);
        targetRotationX = Maths.SmoothAngle(targetRotationX, euler.Y + Behind, ref recoverSpeedX, seconds, Clock.Delta);
        targetRotationY = Maths.SmoothAngle(targetRotationY, euler.X, ref recoverSpeedY, seconds, Clock.Delta);
    }

    void KeepUpWith(Transform followed)
    {
        float seconds = CameraController.Hooked?.cameraSmoothTime.positionDuration ?? 0.1f;
        Vector3 centre = followed.ToWorldPoint(targetOffset);
        Transform.Position = Maths.Smooth(Transform.Position, centre, ref _velocityPosition, seconds, Clock.Delta);
    }
}
