using static Kiln.Characters.CharacterLocomotion;

namespace Kiln.Characters;

/// <summary>A strategy that makes for a place: over the navigation mesh if it may, else in a straight line.</summary>
public abstract class SeekingLocomotion : ILocomotionSystem
{
    /// <summary>How far from a goal the mesh is sought, in metres.</summary>
    protected const float MeshRange = 1;

    protected NavigationAgent? Agent =>
        characterLocomotion.canUseNavigationMesh ? characterLocomotion.navmeshAgent : null;

    /// <summary>The walkable point near a goal, for this character's measures.</summary>
    protected Vector3? OnMesh(Vector3 goal) =>
        NavigationMesh.NearestPoint(goal, MeshRange, characterLocomotion.navmeshAgent);

    protected void Drive(NavigationAgent agent)
    {
        agent.Enabled = agent.movesObject = agent.turnsObject = true;
        agent.IsStopped = false;
        (agent.speed, agent.turnSpeed) = (CalculateSpeed(Body.Forward), characterLocomotion.angularSpeed);
    }

    protected void UpdateNavmeshAnimationConstraints(NavigationAgent agent)
    {
        ANIM_CONSTRAINT constraint = characterLocomotion.animatorConstraint;
        if (constraint == ANIM_CONSTRAINT.KEEP_POSITION) agent.IsStopped = true;
        if (constraint == ANIM_CONSTRAINT.KEEP_MOVEMENT && agent.Velocity == Vector3.Zero)
            agent.Move(Body.Forward * agent.speed * Clock.Delta);
    }

    protected void WalkStraightTo(Vector3 goal)
    {
        ReleaseAgent();
        Vector3 way = (goal - Body.Position).Flattened, direction = way.Normalized;
        float speed = CalculateSpeed(direction);
        Quaternion rotation = UpdateRotation(direction);
        UpdateAnimationConstraints(ref direction, ref rotation);

        // In a long frame a full stride would carry it past the goal, and back, for ever.
        float stride = MathF.Min(speed * Clock.Delta, way.Length());
        Controller.Move(direction.Flattened * stride + Fall * Clock.Delta);
        Body.Rotation = rotation;
    }
}
