using static Kiln.Characters.CharacterLocomotion;

namespace Kiln.Characters;

/// <summary>Sets out when an object is further than one radius, and stops when it is within the other.</summary>
public sealed class LocomotionSystemFollow : SeekingLocomotion
{
    /// <summary>How near the mesh, in metres, an agent counts as standing on it.</summary>
    const float OnMeshTolerance = 0.05f;

    bool isFollowing;

    /// <summary>Whether it goes by the navigation mesh, as the character was allowed to when told to follow.</summary>
    bool usingNavmesh;

    Transform? targetTransform;
    float minRadius;
    float maxRadius;

    public void SetFollow(Transform? target, float minRadius, float maxRadius)
    {
        (targetTransform, this.minRadius, this.maxRadius, isFollowing) = (target, minRadius, maxRadius, false);
        usingNavmesh = characterLocomotion.canUseNavigationMesh;
    }

    public override LOCOMOTION_SYSTEM Update()
    {
        base.Update();
        Vector3 goal = (targetTransform.OrNull() ?? Body).Position;
        isFollowing =
            targetTransform.Exists() && Vector3.Distance(Body.Position, goal) > (isFollowing ? minRadius : maxRadius);
        NavigationAgent? agent = characterLocomotion.navmeshAgent;
        if (usingNavmesh && agent != null)
        {
            Steer(agent, goal);
            return LOCOMOTION_SYSTEM.NavigationMeshAgent;
        }

        if (!isFollowing)
        {
            StandStill();
            return LOCOMOTION_SYSTEM.CharacterController;
        }
        WalkStraightTo(goal);

        // The agent stays where the controller has taken the character, so that it can set out from there.
        if (agent != null && NavigationMesh.NearestPoint(Body.Position, OnMeshTolerance, agent) != null)
            agent.Warp(Body.Position);
        return LOCOMOTION_SYSTEM.CharacterController;
    }

    void Steer(NavigationAgent agent, Vector3 goal)
    {
        Drive(agent);
        agent.IsStopped = !isFollowing;
        if (!isFollowing) return;
        if (OnMesh(goal) is { } point) agent.GoTo(point);
        UpdateNavmeshAnimationConstraints(agent);
    }
}
