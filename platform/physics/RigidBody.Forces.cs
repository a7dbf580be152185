namespace Kiln.Platform;

public sealed partial class RigidBody
{
    bool isMassKnown;
    Vector3 centre;
    Vector3 moments;
    float calibre;

    /// <summary>In the body's own axes, in metres. Left out, it is the middle of the colliders.</summary>
    [Authored]
    public Vector3? CentreOfMass
    {
        get;
        set
        {
            field = value;
            ForgetMass();
        }
    }

    /// <summary>The moments about the body's own axes. Left out, they follow from the colliders and the mass.</summary>
    [Authored]
    public Vector3? Inertia
    {
        get;
        set
        {
            field = value;
            ForgetMass();
        }
    }

    internal float InverseMass => Kinematic ? 0 : 1 / Mass;

    /// <summary>The radius that a round flies with.</summary>
    internal float Calibre => calibre = IsNew || calibre < 0 ? Colliders[0].Hull.Girth : calibre;

    Vector3 WorldCentre => Transform.Position + Transform.Rotation * Weighed.centre;

    RigidBody Weighed
    {
        get
        {
            if (!isMassKnown) Weigh();
            return this;
        }
    }

    /// <summary>Pushes the centre of mass, along a world vector.</summary>
    public void Push(Vector3 amount, PushMode mode = PushMode.Force) =>
        Velocity += AsImpulse(amount, mode) * InverseMass;

    /// <summary>Pushes a world point of the body, which also turns it.</summary>
    public void PushAt(Vector3 amount, Vector3 point, PushMode mode = PushMode.Force)
    {
        Push(amount, mode);
        Turn(Vector3.Cross(point - WorldCentre, AsImpulse(amount, mode)), PushMode.Impulse);
    }

    /// <summary>Applies a torque about the world's axes.</summary>
    public void Turn(Vector3 amount, PushMode mode = PushMode.Force)
    {
        if (Kinematic || LockRotation) return;
        if (mode is PushMode.Force or PushMode.Acceleration) amount *= Clock.Step;
        Spin += mode is PushMode.Force or PushMode.Impulse ? SpinFrom(amount) : amount;
    }

    /// <summary>Pushes the body's nearest point away from an explosion.</summary>
    /// <param name="radius">Where the strength has fallen to nothing; 0 for no limit.</param>
    /// <param name="lift">The push comes as if from this many metres lower, which throws the body upwards.</param>
    public void Blast(float strength, Vector3 origin, float radius, float lift = 0, PushMode mode = PushMode.Force)
    {
        Vector3 nearest = WorldCentre;
        foreach (Collider collider in Colliders)
        {
            Vector3 point = collider.IsVolume ? nearest : collider.ClosestPoint(origin);
            if (Vector3.Distance(point, origin) < Vector3.Distance(nearest, origin)) nearest = point;
        }

        float share = radius > 0 ? 1 - Vector3.Distance(nearest, origin) / radius : 1;
        Vector3 away = (WorldCentre - origin + Vector3.Up * lift).Normalized;
        if (share > 0) PushAt(away * (strength * share), nearest, mode);
    }

    /// <summary>The velocity of a world point of the body.</summary>
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - WorldCentre);

    /// <summary>How much speed a world point gains along a direction from a unit impulse there.</summary>
    internal float GiveAt(Vector3 point, Vector3 direction)
    {
        if (Kinematic || LockRotation) return InverseMass;
        Vector3 lever = Vector3.Cross(point - WorldCentre, direction);
        return InverseMass + Vector3.Dot(lever, SpinFrom(lever));
    }

    internal void ForgetMass() => (isMassKnown, isSolverWeighed, calibre) = (false, false, -1);

    Vector3 SpinFrom(Vector3 angularImpulse) =>
        Transform.ToWorldDirection(Transform.ToLocalDirection(angularImpulse) / Weighed.moments);

    Vector3 AsImpulse(Vector3 amount, PushMode mode) => amount * mode switch
    {
        PushMode.Force => Clock.Step,
        PushMode.Acceleration => Clock.Step * Mass,
        PushMode.VelocityChange => Mass,
        _ => 1,
    };

    /// <summary>Takes each collider for the box around it in the body's axes, all of one density.</summary>
    void Weigh()
    {
        (float volume, Vector3 sum, Vector3 squares) = (0, Vector3.Zero, Vector3.Zero);
        Quaternion toLocal = Transform.Rotation.Inverted;
        foreach (Collider collider in Colliders)
        {
            if (collider.IsVolume) continue;
            Solid hull = collider.Hull;
            Vector3 half = (hull with { A = toLocal * hull.A, B = toLocal * hull.B, C = toLocal * hull.C }).Extent;
            Vector3 middle = toLocal * (hull.Centre - Transform.Position);
            float share = MathF.Max(half.X * half.Y * half.Z, 1e-9f);
            volume += share;
            sum += middle * share;
            squares += (middle * middle + half * half / 3) * share;
        }

        Vector3 mean = volume > 0 ? sum / volume : Vector3.Zero;
        Vector3 spread = volume > 0 ? squares / volume - mean * mean : new Vector3(0.5f);
        centre = CentreOfMass ?? mean;
        moments = Inertia ?? Mass * new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        moments = Vector3.Max(moments, new Vector3(Mass * 1e-4f));
        isMassKnown = true;
    }
}
