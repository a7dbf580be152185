/// <summary>Trails a target at a distance, easing its own heading and height, and looks at it.</summary>
public class CameraFollow : Component
{
    public Transform? target;
    public float distance = 10;
    public float height = 5;
    public float heightDamping = 2;
    public float rotationDamping = 3;

    /// <summary>Whether the heading follows the target's.</summary>
    public bool Rotation;

    /// <summary>The heading to ease towards, in degrees.</summary>
    public float wantedRotationAngle;

    protected override void AfterFrame()
    {
        if (!target.Exists()) return;
        if (Rotation) wantedRotationAngle = target.Rotation.Euler.Y;
        float yaw = Maths.LerpAngle(Transform.Rotation.Euler.Y, wantedRotationAngle, rotationDamping * Clock.Delta);
        float y = Maths.Lerp(Transform.Position.Y, target.Position.Y + height, heightDamping * Clock.Delta);

        Vector3 behind = target.Position - Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward * distance;
        Transform.Position = behind with { Y = y };
        Transform.LookAt(target.Position);
    }
}
