namespace Kiln.Platform;

/// <summary>
/// A sprung wheel of the body above it. Its object is the hub with the spring fully pressed; a ray feels for the ground
/// below.
/// </summary>
[CallOrder(100)]
public sealed class WheelCollider : Component
{
    /// <summary>Metres.</summary>
    public float radius = 0.5f;

    /// <summary>How far the hub can drop, in metres.</summary>
    public float travel = 0.3f;

    /// <summary>Newtons a metre.</summary>
    public float spring = 30000;

    /// <summary>Newton seconds a metre.</summary>
    public float damper = 3000;

    /// <summary>The most force along the ground that the tyre gives for each newton that presses on it.</summary>
    public float grip = 1;

    /// <summary>Kilograms; it matters only to a wheel that spins in the air.</summary>
    public float mass = 20;

    /// <summary>What is drawn as the wheel, if anything: a child, which is moved, steered and rolled.</summary>
    public Transform? model;

    readonly List<Hit> hits = [];
    (float Speed, int Below, int Above) substeps = (0, 1, 1);
    float compression;
    float lastLoad;
    float spin;
    float rolled;

    /// <summary>Newton metres; negative drives backwards.</summary>
    public float DriveTorque { get; set; }

    /// <summary>Newton metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Turns a minute; negative when rolling backwards.</summary>
    public float Rpm => spin * 60 / MathF.Tau;

    /// <summary>
    /// Has all the wheels of this one's body work out their springs in several parts of each step, which keeps stiff
    /// ones calm.
    /// </summary>
    /// <param name="speed">In metres a second: what the body's speed is below or above.</param>
    public void SubstepVehicle(float speed, int below, int above)
    {
        SceneObject vehicle = RigidBody.Above(Transform)?.SceneObject ?? SceneObject;
        foreach (WheelCollider wheel in vehicle.GetAllInChildren<WheelCollider>())
            wheel.substeps = (speed, Math.Max(below, 1), Math.Max(above, 1));
    }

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
        int parts = body.Velocity.Length() < substeps.Speed ? substeps.Below : substeps.Above;
        float give = body.GiveAt(ground.Point, ground.Normal);
        (lastLoad, compression) = (MeanLoad(pressed, (pressed - compression) / Clock.Step, give, parts), pressed);
        body.PushAt(ground.Normal * lastLoad, ground.Point);
        return lastLoad;
    }

    /// <summary>Follows the spring through a step, as if the weight on it were what it bore in the last.</summary>
    float MeanLoad(float pressed, float rate, float give, int parts)
    {
        (float sum, float seconds) = (0, Clock.Step / parts);
        for (int part = 0; part < parts; part++)
        {
            float load = MathF.Max(spring * pressed + damper * rate, 0);
            sum += load;
            rate -= (load - lastLoad) * give * seconds;
            pressed += rate * seconds;
        }
        return sum / parts;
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
        spin = Maths.MoveTowards(spin, 0, MathF.Max(BrakeTorque, 0) * perTorque);
        compression = lastLoad = 0;
    }
}
