using Jitter2.Dynamics.Constraints;
using SolvedBody = Jitter2.Dynamics.RigidBody;

namespace Kiln.Platform;

/// <summary>
/// Hangs its object's body from another, which it then does not touch. It twists about one axis and swings about the
/// other two, within limits in degrees. They count from the pose in which the joint is first both enabled and
/// connected.
/// </summary>
public sealed class SwingJoint : Component
{
    /// <summary>A limit of 0 leaves this much play, in degrees, which keeps the solver calm.</summary>
    const float Play = 1;

    /// <summary>In the object's own space.</summary>
    public Vector3 anchor;

    /// <summary>In the object's own axes.</summary>
    public Vector3 twistAxis = Vector3.Right;

    /// <summary>In the object's own axes, across <see cref="twistAxis"/>.</summary>
    public Vector3 swingAxis = Vector3.Up;

    /// <summary>
    /// Twist counts anticlockwise, seen from the axis's tip: about the right axis, a leg swung forwards is positive.
    /// </summary>
    public float minTwist = -20;

    public float maxTwist = 70;

    /// <summary>To either side, about <see cref="swingAxis"/>.</summary>
    public float swing = 40;

    /// <summary>To either side, about the third axis.</summary>
    public float crossSwing;

    readonly List<Constraint> constraints = [];
    (Vector3 Anchor, Quaternion Turn)? rest;
    (RigidBody Own, RigidBody Other)? tied;
    (int, int) tiedVersions;

    [Authored]
    public RigidBody? Connected
    {
        get;
        set
        {
            (field, rest) = (value, null);
            if (IsRunning) NoteRest();
        }
    }

    /// <summary>Ties the solver's bodies anew if either has changed.</summary>
    /// <returns>Whether the joint has work to do in this step.</returns>
    internal bool Prepare()
    {
        if (Get<RigidBody>() is not { Solved: not null } own || Connected is not { Solved: not null } other)
        {
            Untie();
            return false;
        }

        if (tied != (own, other) || tiedVersions != (own.SolverVersion, other.SolverVersion))
        {
            Untie();
            Tie(own, other);
        }
        return own.IsFlying || other.IsFlying;
    }

    protected override void WhenEnabled()
    {
        NoteRest();
        Simulation.Current.Joints.Add(this);
    }

    protected override void WhenDisabled()
    {
        Untie();
        Simulation.Current.Joints.Remove(this);
    }

    void NoteRest()
    {
        if (Connected?.Transform is { } other)
            rest ??= (other.ToLocalPoint(Transform.ToWorldPoint(anchor)), other.Rotation.Inverted * Transform.Rotation);
    }

    void Tie(RigidBody own, RigidBody other)
    {
        (tied, tiedVersions) = ((own, other), (own.SolverVersion, other.SolverVersion));
        own.Jointed.Add(other);
        other.Jointed.Add(own);

        BallSocket socket = Add<BallSocket>();
        socket.Initialize(other.Transform.ToWorldPoint(rest!.Value.Anchor));
        socket.Anchor2 = Transform.ToWorldPoint(anchor);

        // The solver takes its zero from the bodies as they stand.
        SolvedBody twin = own.Solved!;
        Quaternion turnNow = twin.Orientation, turnAtRest = other.Transform.Rotation * rest.Value.Turn;
        twin.Orientation = turnAtRest;
        Vector3 twist = turnAtRest * twistAxis.Normalized, side = (turnAtRest * swingAxis).OnPlane(twist).Normalized;
        Add<TwistAngle>().Initialize(twist, twist, AngularLimit.FromDegree(-maxTwist - Play, -minTwist + Play));
        LimitLean(twist, Vector3.Cross(twist, side), swing);
        LimitLean(twist, side, crossSwing);
        twin.Orientation = turnNow;
    }

    /// <summary>Keeps the twist axis from leaning too far towards or away from a direction across it.</summary>
    void LimitLean(Vector3 twist, Vector3 towards, float degrees)
    {
        degrees = Maths.Clamp(degrees, Play, 90 - Play);
        Add<ConeLimit>().Initialize(towards, twist, AngularLimit.FromDegree(90 - degrees, 90 + degrees));
    }

    T Add<T>() where T : Constraint, new()
    {
        T constraint = Simulation.Current.Solver.CreateConstraint<T>(tied!.Value.Other.Solved!, tied.Value.Own.Solved!);
        constraints.Add(constraint);
        return constraint;
    }

    void Untie()
    {
        if (tied is not var (own, other)) return;
        foreach (Constraint constraint in constraints)
            if (constraint.IsValid) Simulation.Current.Solver.Remove(constraint);
        constraints.Clear();
        own.Jointed.Remove(other);
        other.Jointed.Remove(own);
        own.Unsettle();
        tied = null;
    }
}
