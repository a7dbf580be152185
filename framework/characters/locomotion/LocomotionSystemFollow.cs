using static Kiln.Characters.CharacterLocomotion;

namespace Kiln.Characters;

/// <summary>Sets out when an object is further than one radius, and stops when it is within the other.</summary>
public sealed class LocomotionSystemFollow : SeekingLocomotion
{
    bool isFollowing;
    Transform? targetTransform;
    float minRadius;
    float maxRadius;

    public void SetFollow(Transform? target, float minRadius, float maxRadius) =>
        (targetTransform, this.minRadius, this.maxRadius, isFollowing) = (target, minRadius, maxRadius, false);

    public override LOCOMOTION_SYSTEM Update()
    {
        base.Update();
        Vector3 goal = (targetTransform.OrNull() ?? Body).Position;
        isFollowing =
            targetTransform.Exists() && Vector3.Distance(Body.Position, goal) > (isFollowing ? minRadius : maxRadius);
        if (Agent is { } agent)
        {
            Steer(agent, goal);
            return LOCOMOTION_SYSTEM.NavigationMeshAgent;
        }

        if (isFollowing) WalkStraightTo(goal);
        else StandStill();
        return LOCOMOTION_SYSTEM.CharacterController;
    }

    void Steer(NavigationAgent agent, Vector3 goal)
    {
        Drive(agent);
        agent.IsStopped = !isFollowing;
        if (!isFollowing) return;
        if (NavigationMesh.NearestPoint(goal, MeshRange) is { } point) agent.GoTo(point);
        UpdateNavmeshAnimationConstraints(agent);
    }
}
