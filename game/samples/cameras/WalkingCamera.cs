/// <summary>
/// A free camera on W, A, S and D, which looks about with the mouse while the cursor is locked. Given a
/// <see cref="CapsuleController"/>, it walks into nothing solid, and what drives into it pushes it aside.
/// </summary>
public class WalkingCamera : Component
{
    const float SteepestPitch = 70;

    /// <summary>Whether Tab locks and frees the cursor.</summary>
    public bool allowCursor = true;

    public bool startLocked;
    public bool startUnlocked;
    public float mouseSens = 100;
    public float walkSpeed = 3;
    public bool followGround = true;

    /// <summary>Above the ground, in metres.</summary>
    public float height = 1;

    public Key resetKey = Key.Space;

    CapsuleController? body;

    protected override void FirstFrame()
    {
        if (startLocked || startUnlocked) CursorGrip.IsHeld = startLocked;
        body = Get<CapsuleController>();
    }

    protected override void EveryFrame()
    {
        if (allowCursor && Input.WasPressed(Key.Tab)) CursorGrip.IsHeld = !CursorGrip.IsHeld;
        if (followGround) FollowGround();
        if (CursorGrip.IsHeld) Look();
        HoldPitch();
        if (Input.IsHeld(resetKey)) Transform.Rotation = Quaternion.Identity;
        Walk(new Vector3(Lean(Key.D, Key.A), 0, Lean(Key.W, Key.S)) * (walkSpeed * Clock.Delta));
    }

    /// <summary>A body moves in every frame, even by nothing, so that it leaves what has come into it.</summary>
    void Walk(Vector3 step)
    {
        if (body.Exists()) body.Move(Transform.ToWorldDirection(step));
        else Transform.MoveLocally(step);
    }

    static float Lean(Key positive, Key negative) =>
        (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);

    void FollowGround()
    {
        if (Physics.CastRay(new Ray(Transform.Position, Vector3.Down), out Hit hit)
            && hit.Collider.SceneObject != SceneObject)
            Transform.Position = hit.Point + Vector3.Up * height;
    }

    void Look()
    {
        float rate = mouseSens * Clock.Delta;
        Transform.Rotation = Quaternion.Around(Vector3.Up, Input.Axis("Mouse X") * rate) * Transform.Rotation;
        Transform.TurnLocally(Vector3.Right * (-Input.Axis("Mouse Y") * rate));
    }

    void HoldPitch()
    {
        Vector3 angles = Transform.LocalEuler;
        float pitch = Maths.DeltaAngle(0, angles.X);
        if (MathF.Abs(pitch) > SteepestPitch)
            Transform.LocalEuler = new Vector3(MathF.CopySign(SteepestPitch, pitch), angles.Y, 0);
    }
}
