/// <summary>Circles a target while the left mouse button is held, and zooms with the wheel.</summary>
public class OrbitCamera : Component
{
    public Transform? TargetLookAt;
    public bool FindTarget = true;
    public float Distance = 10;
    public float DistanceMin = 5;
    public float DistanceMax = 15;
    public float X_MouseSensitivity = 5;
    public float Y_MouseSensitivity = 5;
    public float MouseWheelSensitivity = 5;

    /// <summary>The lowest pitch, in degrees above the target.</summary>
    public float Y_MinLimit = 15;

    public float Y_MaxLimit = 70;

    /// <summary>Seconds, like the other two smoothing times.</summary>
    public float DistanceSmooth = 0.025f;

    public float X_Smooth = 0.05f;
    public float Y_Smooth = 0.1f;

    /// <summary>
    /// The velocities belong to Maths.Smooth, which carries them from frame to frame by reference,
    /// so each smoothed value needs its own.
    /// </summary>
    float startingDistance, desiredDistance, velocityDistance;
    float mouseX, mouseY;
    float velX, velY, velZ;

    /// <summary>
    /// The zero pitch lasts only until ReadMouse next clamps it to Y_MinLimit. The camera eases
    /// back, as its position is not set here.
    /// </summary>
    public void Reset() => (mouseX, mouseY, Distance, desiredDistance) = (0, 0, startingDistance, startingDistance);

    protected override void FirstFrame()
    {
        if (TargetLookAt.Exists()) Distance = Vector3.Distance(TargetLookAt.Position, Transform.Position);
        // Capped above only: a camera placed 20 away starts at 15, but one placed 3 away stays at
        // 3 until the wheel moves it.
        startingDistance = MathF.Min(Distance, DistanceMax);
        Reset();
    }

    protected override void AfterFrame()
    {
        if (!TargetLookAt.Exists()) return;
        ReadMouse();
        Distance = Maths.Smooth(Distance, desiredDistance, ref velocityDistance, DistanceSmooth, Clock.Delta);

        // At pitch 30, yaw 0 and distance 10, the camera belongs 5 above the target and about 8.7
        // behind it.
        Vector3 desiredPosition =
            TargetLookAt.Position + Quaternion.FromEuler(mouseY, mouseX, 0) * new Vector3(0, 0, -Distance);
        Vector3 position = Transform.Position;
        // X and Z share a smoothing time so that the camera eases alike in both level directions;
        // height has its own.
        Transform.Position = new Vector3(
            Maths.Smooth(position.X, desiredPosition.X, ref velX, X_Smooth, Clock.Delta),
            Maths.Smooth(position.Y, desiredPosition.Y, ref velY, Y_Smooth, Clock.Delta),
            Maths.Smooth(position.Z, desiredPosition.Z, ref velZ, X_Smooth, Clock.Delta));
        Transform.LookAt(TargetLookAt.Position);
    }

    void ReadMouse()
    {
        if (Input.IsHeld(Key.MouseLeft))
        {
            mouseX += Input.Axis("Mouse X") * X_MouseSensitivity;
            mouseY -= Input.Axis("Mouse Y") * Y_MouseSensitivity;
        }
        // Clamped in the stored value, so dragging past a limit builds up nothing that must be
        // dragged back.
        mouseY = Maths.Clamp(mouseY % 360, Y_MinLimit, Y_MaxLimit);

        float wheel = Input.Axis("Mouse ScrollWheel");
        // Steps from the eased Distance, not the desired one: at 10, a wheel reading of 0.1 asks
        // for 9.5.
        if (MathF.Abs(wheel) > 0.01f)
            desiredDistance = Maths.Clamp(Distance - wheel * MouseWheelSensitivity, DistanceMin, DistanceMax);
    }
}
