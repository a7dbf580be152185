/// <summary>
/// The rig that the player aims with. While it is locked on, its two angles are offsets from the direction of the
/// target, so the view follows the target and the player only adds the lead.
/// </summary>
public sealed class TPSCamera : PivotRig
{
    /// <summary>The frame rate at which <see cref="m_TurnSpeed"/> is degrees to a unit of input.</summary>
    const float NominalFrameRate = 60;

    public static TPSCamera instance = null!;

    /// <summary>The share of the gap to the target that is closed in a second.</summary>
    public float m_MoveSpeed = 1;

    public float m_TurnSpeed = 1.5f;

    /// <summary>Set by the camera mode.</summary>
    public float TurnSpeedMultiplier = 1;

    /// <summary>0 turns at once; above that, the share of the way that is turned in a second.</summary>
    public float m_TurnSmoothing;

    /// <summary>Degrees that it can look down.</summary>
    public float m_TiltMax = 75;

    /// <summary>Degrees that it can look up.</summary>
    public float m_TiltMin = 45;

    public bool m_LockCursor;

    /// <summary>The tilt follows the stick's position and does not add up.</summary>
    public bool m_VerticalAutoReturn;

    [RunTime]
    public Transform? LockTarget;

    [RunTime]
    public float m_LookAngle;

    /// <summary>Down is positive.</summary>
    [RunTime]
    public float m_TiltAngle;

    [RunTime]
    public Quaternion m_TransformTargetRot = Quaternion.Identity;

    /// <summary>Brings a pitch into the rig's range by one whole turn, if that can be done.</summary>
    public float restrictTilt(float a)
    {
        if (a < -m_TiltMin) a += 360;
        return a > m_TiltMax ? a - 360 : a;
    }

    public void LockOn(Transform target)
    {
        LockTarget = target;
        (float pitch, float yaw) = AnglesTo(target);
        Vector3 current = Transform.Euler;
        m_TiltAngle = restrictTilt(restrictTilt(current.X) - pitch);
        m_LookAngle = current.Y - yaw;
    }

    public void LockOff()
    {
        TakeAnglesFromPose();
        LockTarget = null;
    }

    protected override void FollowTarget(float deltaTime)
    {
        if (m_Target.Exists())
            Transform.Position = Maths.Lerp(Transform.Position, m_Target.Position, deltaTime * m_MoveSpeed);
    }

    protected override void WhenCreated()
    {
        instance = this;
        CursorGrip.IsHeld = m_LockCursor;
        m_TransformTargetRot = Transform.LocalRotation;
    }

    protected override void WhenEnabled() => TakeAnglesFromPose();

    protected override void WhenDisabled() => CursorGrip.IsHeld = false;

    protected override void EveryFrame()
    {
        bool isAiming = Corvane.Instance.GameState == GameState.Stage && Clock.Scale > 0;
        m_LockCursor = isAiming && !Device.IsMobile;
        CursorGrip.IsHeld = m_LockCursor;
        if (!isAiming) return;

        // The mouse's axes already grow with the length of a frame. Counted twice, an uneven frame would jerk the aim.
        if (Device.IsMobile) Turn(Joystick.Instance?.Direction ?? Vector2.Zero, Clock.Delta);
        else Turn(new Vector2(Input.Axis("Mouse X"), Input.Axis("Mouse Y")), 1 / NominalFrameRate);
    }

    void TakeAnglesFromPose()
    {
        // Rounding can leave the pose a hair past a limit, which a whole turn would throw to the other one.
        Vector3 angles = Transform.Euler;
        (m_TiltAngle, m_LookAngle) = (ClampTilt(Maths.DeltaAngle(0, angles.X)), angles.Y);
    }

    void Turn(Vector2 input, float seconds)
    {
        Vector2 turn = input * (m_TurnSpeed * TurnSpeedMultiplier * seconds * NominalFrameRate);
        m_LookAngle += turn.X;
        if (m_VerticalAutoReturn)
            m_TiltAngle = input.Y > 0 ? -m_TiltMin * MathF.Min(input.Y, 1) : m_TiltMax * MathF.Min(-input.Y, 1);
        else m_TiltAngle -= turn.Y;

        (float pitch, float yaw) = LockTarget.Exists() ? AnglesTo(LockTarget) : (0, 0);
        float wanted = Maths.DeltaAngle(0, pitch + m_TiltAngle);
        if (!LockTarget.Exists()) m_TiltAngle = ClampTilt(m_TiltAngle);
        else if (wanted <= -m_TiltMin || wanted >= m_TiltMax) m_TiltAngle = ClampTilt(wanted) - pitch;

        m_TransformTargetRot =
            Quaternion.FromEuler(ClampTilt(Maths.DeltaAngle(0, pitch + m_TiltAngle)), yaw + m_LookAngle, 0);
        Transform.LocalRotation = m_TurnSmoothing > 0
            ? Maths.Slerp(Transform.LocalRotation, m_TransformTargetRot, m_TurnSmoothing * Clock.Delta)
            : m_TransformTargetRot;
    }

    float ClampTilt(float tilt) => Maths.Clamp(tilt, -m_TiltMin, m_TiltMax);

    (float Pitch, float Yaw) AnglesTo(Transform target)
    {
        Vector3 eye = (SceneCamera.Main?.Transform ?? Transform).Position;
        Vector3 angles = Quaternion.Facing(target.Position - eye).Euler;
        return (restrictTilt(angles.X), angles.Y);
    }
}
