namespace Kiln.Platform;

/// <summary>
/// A sprung wheel of the body above it. Its object is the hub with the spring fully pressed; a ray feels for the ground
/// below.
/// </summary>
[CallOrder(100)]
public sealed class WheelCollider : Component
{
    /// <summary>In metres.</summary>
    public float radius = 0.5f;

    /// <summary>How far the hub can drop, in metres.</summary>
    public float travel = 0.3f;

    /// <summary>In newtons a metre.</summary>
    public float spring = 30000;

    /// <summary>In newton seconds a metre.</summary>
    public float damper = 3000;

    /// <summary>The most force along the ground that the tyre gives for each newton that presses on it.</summary>
    public float grip = 1;

    /// <summary>In kilograms; it matters only to a wheel that spins in the air.</summary>
    public float mass = 20;

    /// <summary>What is drawn as the wheel, if anything: a child, which is moved, steered and rolled.</summary>
    public Transform? model;

    readonly List<Hit> hits = [];
    float compression;
    float spin;
    float rolled;

    /// <summary>In newton metres; negative drives backwards.</summary>
    public float DriveTorque { get; set; }

    /// <summary>In newton metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Turns a minute; negative when rolling backwards.</summary>
    public float Rpm => spin * 60 / MathF.Tau;

    protected override void PhysicsStep()
    {
        if (RigidBody.Above(Transform) is not { } body) return;
        if (FindGround(body) is { } ground) Roll(body, ground, Bear(body, ground));
        else SpinFreely();
    }

    protected override void EveryFrame()
    {
        if (!model.Exists()) return;
        rolled = Maths.Repeat(rolled + spin * Maths.ToDegrees * Clock.Delta, 360);
        model.SetPose(Transform.Position - Transform.Up * MathF.Max(travel - compression, 0),
            Transform.Rotation * Quaternion.FromEuler(rolled, SteerAngle, 0));
    }

    Hit? FindGround(RigidBody body)
    {
        Physics.CastAll(new Ray(Transform.Position, -Transform.Up), 0, hits, travel + radius);
        foreach (Hit hit in hits)
            if (hit.Collider.Body != body) return hit;
        return null;
    }

    /// <returns>The load on the tyre, in newtons.</returns>
    float Bear(RigidBody body, Hit ground)
    {
        float pressed = travel + radius - ground.Distance;
        float load = MathF.Max(spring * pressed + damper * (pressed - compression) / Clock.Step, 0);
        compression = pressed;
        body.PushAt(ground.Normal * load, ground.Point);
        return load;
    }

    void Roll(RigidBody body, Hit ground, float load)
    {
        Vector3 heading = Transform.Rotation * Quaternion.FromEuler(0, SteerAngle, 0) * Vector3.Forward;
        Vector3 ahead = heading.OnPlane(ground.Normal).Normalized, side = Vector3.Cross(ground.Normal, ahead);

        // Gripping at the hub's height stands in for the bars that keep a real car from rolling over.
        Vector3 point = Transform.Position;
        Vector3 velocity = body.VelocityAt(point);
        float brake = MathF.Max(BrakeTorque, 0) / radius * Clock.Step;
        float drive = DriveTorque / radius * Clock.Step;
        Vector3 impulse =
            ahead * (drive + Maths.Clamp(ToStop(ahead) - drive, -brake, brake)) + side * (ToStop(side) / 2);
        body.PushAt(impulse.ClampedTo(grip * load * Clock.Step), point, PushMode.Impulse);
        spin = Vector3.Dot(velocity, ahead) / radius;

        float ToStop(Vector3 direction) =>
            body.Kinematic ? 0 : -Vector3.Dot(velocity, direction) / body.GiveAt(point, direction);
    }

    void SpinFreely()
    {
        const float Fastest = 200;
        float perTorque = Clock.Step / (mass * radius * radius / 2);
        spin = Maths.Clamp(spin + DriveTorque * perTorque, -Fastest, Fastest);
        spin = Maths.MoveTowards(spin, 0, BrakeTorque * perTorque);
        compression = 0;
    }
}
