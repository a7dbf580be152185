using static Kiln.Characters.CharacterLocomotion;

namespace Kiln.Characters;

/// <summary>Walks to a point. Where no path leads all the way, the end of the best one counts as the point.</summary>
public sealed class LocomotionSystemTarget : SeekingLocomotion
{
    const float LeastThreshold = 0.05f;

    /// <summary>Metres before the threshold at which it begins to turn to its final facing.</summary>
    const float SlowingZone = 1;

    readonly NavigationPath path = new();
    bool move;
    bool usingNavmesh;
    Vector3 targetPosition;
    TargetRotation targetRotation;
    float stopThreshold = LeastThreshold;
    Action? onFinishCallback;

    Quaternion? FinalRotation =>
        targetRotation.hasRotation && characterLocomotion.faceDirection == FACE_DIRECTION.MovementDirection
            ? targetRotation.rotation
            : null;

    /// <param name="callback">Called once, on arrival; never if another target comes first.</param>
    public void SetTarget(Vector3 position, TargetRotation? rotation, float stopThreshold, Action? callback)
    {
        (move, usingNavmesh, onFinishCallback) = (true, false, callback);
        (targetPosition, targetRotation) = (position, rotation ?? default);
        this.stopThreshold = MathF.Max(stopThreshold, LeastThreshold);
        if (Agent is not { } agent) return;

        targetPosition = OnMesh(position) ?? position;
        usingNavmesh = NavigationMesh.FindPath(Body.Position, targetPosition, path, agent);
        if (!usingNavmesh) return;
        Drive(agent);
        agent.Follow(path);
    }

    /// <summary>Goes to what a ray hits first. A ray that hits nothing changes nothing.</summary>
    public void SetTarget(Ray ray, LayerMask layerMask, TargetRotation? rotation, float stopThreshold, Action? callback)
    {
        if (Physics.CastRay(ray, out Hit hit, layers: layerMask))
            SetTarget(hit.Point, rotation, stopThreshold, callback);
    }

    public void Stop(TargetRotation? rotation, Action? callback) => SetTarget(Body.Position, rotation, 0, callback);

    public void FinishMovement()
    {
        Action? callback = onFinishCallback;
        onFinishCallback = null;
        callback?.Invoke();
    }

    public override LOCOMOTION_SYSTEM Update()
    {
        base.Update();
        if (move && usingNavmesh && Agent is { } agent)
        {
            Drive(agent);
            bool isNear = agent.Path.IsComplete ? Approach(agent.RemainingDistance) : ReachesPartialEnd(agent);
            if (!isNear) Body.Rotation = UpdateRotation(agent.DesiredVelocity);
            UpdateNavmeshAnimationConstraints(agent);
            return LOCOMOTION_SYSTEM.NavigationMeshAgent;
        }

        if (move)
        {
            WalkStraightTo(targetPosition);
            Approach((targetPosition - Body.Position).Flattened.Length());
        }
        else
        {
            ReleaseAgent();
            StandStill();
            Body.Rotation = UpdateRotation(Body.Forward);
        }
        return LOCOMOTION_SYSTEM.CharacterController;
    }

    /// <returns>Whether the goal is near enough to have a say in the character's facing.</returns>
    bool Approach(float distance)
    {
        if (distance <= stopThreshold) Stopping();
        else if (distance <= stopThreshold + SlowingZone) Slowing(distance);
        else return false;
        return true;
    }

    /// <summary>
    /// A path that leads only part of the way ends at its own end, however wide the threshold: nearer the goal than
    /// that the character cannot get, and short of it, it has not done its best.
    /// </summary>
    bool ReachesPartialEnd(NavigationAgent agent)
    {
        if (agent.HasPath) return false;
        float toEnd = agent.Path.Corners.Count > 0 ? Vector3.Distance(Body.Position, agent.Path.Corners[^1]) : 0;
        if (MathF.Min(toEnd, agent.RemainingDistance) >= LeastThreshold) return false;
        Stopping();
        return true;
    }

    void Stopping()
    {
        Agent?.IsStopped = true;
        move = false;
        Body.Rotation = FinalRotation ?? Body.Rotation;

        // Last, for the callback may send the character on.
        FinishMovement();
    }

    void Slowing(float distance)
    {
        Quaternion onward = UpdateRotation(Body.Forward);
        Body.Rotation =
            Maths.Lerp(Body.Rotation, FinalRotation ?? onward, 1 - distance / (stopThreshold + SlowingZone));
    }
}
