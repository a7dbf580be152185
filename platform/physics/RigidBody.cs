namespace Kiln.Platform;

/// <summary>
/// Moves its object, with the colliders on and below it. The transform is its pose and may be written at any time: it
/// holds the true pose inside a physics step, and one between the last two steps otherwise. However fast a body flies,
/// it passes through nothing.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>Kilograms.</summary>
    [Authored]
    public float Mass
    {
        get;
        set
        {
            field = value > 1e-6f ? value : 1e-6f;
            ForgetMass();
        }
    } = 1;

    /// <summary>Whether the body falls.</summary>
    [Authored]
    public bool Gravity { get; set => field = Woken(field, value); } = true;

    /// <summary>
    /// A kinematic body is moved only by its transform. It pushes others, and nothing pushes it. It keeps no speed of
    /// its own, so that when it is let go it starts from rest rather than flying on as it flew before.
    /// </summary>
    [Authored]
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Halt();
            if (IsRunning) ChangeMotion();
        }
    }

    /// <summary>Whether neither contacts nor torques can turn the body.</summary>
    [Authored]
    public bool LockRotation { get; set => field = Woken(field, value); }

    /// <summary>
    /// For bullets, of which there may be thousands; read when the body is switched on. A round flies as a ball as
    /// thick as its collider and bounces off what it hits, but it never comes to rest, other rounds and queries pass
    /// through it, and its transform shows the true pose only when it hits.
    /// </summary>
    [Authored]
    public bool Round { get; set; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>The share of its spin that the body loses in a second.</summary>
    [Authored]
    public float SpinDrag { get; set; } = 0.05f;

    /// <summary>Of two bodies that touch, the higher value counts.</summary>
    [Authored]
    public float Friction { get; set; } = 0.6f;

    /// <summary>
    /// The share of its closing speed that an impact gives back. Of two bodies, the higher value counts.
    /// </summary>
    [Authored]
    public float Bounce { get; set; }

    /// <summary>Radians a second.</summary>
    [Authored]
    public float MaxSpin { get; set; } = 7;

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity { get; set => field = Woken(field, Finite(value)); }

    /// <summary>The angular velocity about the world's axes, in radians a second.</summary>
    public Vector3 Spin { get; set => field = Woken(field, Finite(value)); }

    /// <summary>A body that this one does not touch, such as the one that fired it.</summary>
    public RigidBody? PassesThrough { get; set; }

    /// <summary>A body falls asleep when it has lain still for a second.</summary>
    public bool IsAsleep { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Stands for the body in the keys of its contacts; new each time that it is switched on.</summary>
    internal int Id { get; private set; }

    /// <summary>Whether it runs as a <see cref="Round"/>, outside the solver and the search for pairs.</summary>
    internal bool IsSweptAlone => Id != 0 ? solved == null : Round;

    internal bool IsFlying => !Kinematic && !IsAsleep;

    /// <summary>The bodies that a joint ties this one to, and that it therefore does not touch.</summary>
    internal List<RigidBody> Jointed => field ??= [];

    /// <summary>Takes away all velocity and spin.</summary>
    public void Halt() => Velocity = Spin = Vector3.Zero;

    internal static RigidBody? Above(Transform? transform)
    {
        for (; transform != null; transform = transform.Parent)
            if (transform.SceneObject.Get<RigidBody>() is { IsActiveAndEnabled: true } body) return body;
        return null;
    }

    internal bool Ignores(RigidBody? other) => other != null && (other == this || other == PassesThrough
        || other.PassesThrough == this || (!IsSweptAlone && Jointed.Contains(other)));

    internal void Adopt(Collider collider)
    {
        Colliders.Add(collider);
        ForgetMass();
    }

    internal void Release(Collider collider)
    {
        Colliders.Remove(collider);
        ForgetMass();
    }

    protected override void WhenEnabled()
    {
        if (!Round) JoinSolver();
        Id = Simulation.Current.Enrol(this, Round);
        ChangeMotion();
        RebindColliders(Transform);
    }

    protected override void WhenReparented()
    {
        if (IsRunning && !IsSweptAlone) Simulation.Current.IsOrderStale = true;
    }

    protected override void WhenDisabled()
    {
        RebindColliders(Transform);
        Simulation.Current.Dismiss(this, IsSweptAlone);
        LeaveSolver();
        Id = 0;
    }

    static void RebindColliders(Transform transform)
    {
        foreach (Component component in transform.SceneObject.Components) (component as Collider)?.Rebind();
        foreach (Transform child in transform.Children) RebindColliders(child);
    }

    static Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.LengthSquared()) ? value : throw new ArgumentException($"A body cannot move by {value}");

    T Woken<T>(T old, T value) where T : IEquatable<T>
    {
        if (!old.Equals(value)) IsAsleep = false;
        return value;
    }

    void ChangeMotion()
    {
        (IsNew, IsAsleep) = (true, false);
        ForgetMass();
    }
}
