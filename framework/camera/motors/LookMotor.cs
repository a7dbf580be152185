namespace Kiln.Camera;

/// <summary>A motor that the player turns, by mouse or with a finger. It smooths itself. Angles are degrees.</summary>
public abstract class LookMotor : ICameraMotorType
{
    const float TouchGain = 10;

    /// <summary>Where a finger turns the view, in fractions of the screen. The stick has the rest.</summary>
    static readonly Rect MOBILE_RECT = new(0.5f, 0, 0.5f, 1);

    /// <summary>The wanted yaw.</summary>
    [RunTime]
    public float targetRotationX;

    /// <summary>The wanted pitch; more looks up.</summary>
    [RunTime]
    public float targetRotationY;

    /// <summary>The wanted roll.</summary>
    [RunTime]
    public float targetRotationZ;

    /// <summary>The whole range of the pitch: half of it up, half down.</summary>
    public float maxPitch = 120;

    CursorLock cursorLock;

    public override void EnableMotor() => cursorLock = Cursor.Lock;

    public override bool UseSmoothPosition() => false;

    public override bool UseSmoothRotation() => false;

    /// <summary>Turns the wanted angles by this frame's input, and says whether there was any.</summary>
    protected bool FollowInput(OrbitInput mode, Vector2 sensitivity)
    {
        Vector2 motion = Device.IsMobile ? FingerMotion() : MouseMotion(mode);
        targetRotationX += motion.X * sensitivity.X * Clock.Scale;
        targetRotationY += motion.Y * sensitivity.Y * Clock.Scale;
        return motion != Vector2.Zero;
    }

    protected void LimitAngles()
    {
        targetRotationX %= 360;
        targetRotationY = Maths.Clamp(targetRotationY % 360, -maxPitch / 2, maxPitch / 2);
    }

    /// <summary>A pitch of -10 reads back as 350, which the limit would take for a steep pitch the other way.</summary>
    protected static float SignedPitch(Transform transform) => Maths.DeltaAngle(0, transform.Euler.X);

    static Vector2 FingerMotion()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            Touch touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Moved && MOBILE_RECT.Contains(touch.Position / Screen.Size))
                return touch.Delta / Screen.Size * TouchGain;
        }
        return Vector2.Zero;
    }

    Vector2 MouseMotion(OrbitInput mode)
    {
        if (!IsTurning(mode)) return Vector2.Zero;
        var motion = new Vector2(Input.Axis("Mouse X", raw: true), Input.Axis("Mouse Y", raw: true));
        if (cursorLock == Cursor.Lock || Maths.Approximately(motion.X + motion.Y, 0)) return motion;

        // The first motion after the cursor is locked or freed is its jump, not the player's hand.
        cursorLock = Cursor.Lock;
        return Vector2.Zero;
    }

    static bool IsTurning(OrbitInput mode) => mode switch
    {
        OrbitInput.HoldLeftMouse => Input.IsHeld(Key.MouseLeft),
        OrbitInput.HoldRightMouse => Input.IsHeld(Key.MouseRight),
        OrbitInput.HoldMiddleMouse => Input.IsHeld(Key.MouseMiddle),
        _ => true,
    };
}
