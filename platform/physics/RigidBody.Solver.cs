using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolvedBody = Jitter2.Dynamics.RigidBody;

namespace Kiln.Platform;

// The solver's twin of a body has no shapes, since the simulation finds the contacts, and stands at the centre of mass.
public sealed partial class RigidBody
{
    /// <summary>Below this, in metres and in radians a second, the solver lets a body fall asleep.</summary>
    const float SleepSpeed = 0.1f;

    /// <summary>Metres a second in each second: less than this, and a body is not gathering speed.</summary>
    const float LeastGain = 0.01f;

    /// <summary>Steps in a row in which a body must gather speed before it counts as moving off.</summary>
    const int GatheringSteps = 5;

    SolvedBody? solved;
    float lastSpeed;
    int gatheringFor;
    bool isSolverWeighed;
    Vector3 solvedPosition;
    Quaternion solvedRotation;

    internal SolvedBody? Solved => solved;

    /// <summary>
    /// Changes when the twin is made anew or its centre of mass may have moved, which voids its joints.
    /// </summary>
    internal int SolverVersion { get; private set; }

    internal void WriteToSolver(float step)
    {
        SolvedBody twin = solved!;
        if (!isSolverWeighed) WeighTwin(twin);

        bool isMoved = position != solvedPosition || rotation != solvedRotation;
        Vector3 velocity = !Kinematic ? Velocity : IsNew ? Vector3.Zero : (position - solvedPosition) / step;
        if (isMoved || (Kinematic && twin.IsActive)) PlaceTwin(twin);
        if (!isMoved && IsAsleep) return;

        MotionAxes axes = LockRotation ? MotionAxes.Linear : MotionAxes.All;
        if (twin.AllowedMotion != axes) twin.AllowedMotion = axes;
        if (!twin.IsActive && (isMoved || !Kinematic)) twin.SetActivationState(true);
        twin.Data.Velocity = velocity;
        twin.Data.AngularVelocity = LockRotation || Kinematic ? Vector3.Zero : Spin.ClampedTo(MaxSpin);
        twin.AffectedByGravity = Gravity;
        twin.Damping = (Maths.Clamp01(Drag * step), Maths.Clamp01(SpinDrag * step));
        (twin.Friction, twin.Restitution) = (MathF.Max(Friction, 0), Maths.Clamp01(Bounce));
    }

    internal void ReadFromSolver()
    {
        SolvedBody twin = solved!;
        IsNew = false;
        if (Kinematic || (IsAsleep && !twin.IsActive)) return;

        (Velocity, Spin) = (twin.Velocity, twin.AngularVelocity);
        solvedRotation = rotation = twin.Orientation;
        solvedPosition = position = (Vector3)twin.Position - rotation * centre;
        if (twin.IsActive) StayAwakeWhileGathering(twin);
        else Halt();
        IsAsleep = !twin.IsActive;
    }

    /// <summary>
    /// A body that gathers speed from almost nothing, as a ball does that starts to roll off the top of another, is
    /// leaving a balance rather than coming to rest, though it moves too slowly yet to count as moving.
    /// </summary>
    void StayAwakeWhileGathering(SolvedBody twin)
    {
        float speed = Velocity.Length();
        gatheringFor = speed > lastSpeed + LeastGain * Clock.Step ? gatheringFor + 1 : 0;
        lastSpeed = speed;
        if (gatheringFor >= GatheringSteps && speed < SleepSpeed) twin.SetActivationState(true);
    }

    /// <summary>Wakes the body, and has the solver drop the contacts that it remembers.</summary>
    internal void Unsettle()
    {
        if (solved == null || Kinematic) return;
        solved.ClearContactCache();
        IsAsleep = false;
    }

    void JoinSolver()
    {
        solved = Simulation.Current.Solver.CreateRigidBody();
        solved.DeactivationThreshold = (SleepSpeed, SleepSpeed);
    }

    void LeaveSolver()
    {
        if (solved != null) Simulation.Current.Solver.Remove(solved);
        solved = null;
    }

    void WeighTwin(SolvedBody twin)
    {
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(Weighed.moments), Mass);
        MotionType motion = Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (twin.MotionType != motion) twin.MotionType = motion;
        twin.Position = position + rotation * centre;
        twin.Orientation = rotation;
        (isSolverWeighed, IsAsleep) = (true, false);
        SolverVersion++;
    }

    void PlaceTwin(SolvedBody twin)
    {
        Vector3 middle = position + rotation * centre;
        if (middle != (Vector3)twin.Position) twin.Position = middle;
        if (rotation != (Quaternion)twin.Orientation) twin.Orientation = rotation;
        (solvedPosition, solvedRotation) = (position, rotation);
    }
}
