/// <summary>A rig that follows an object, by default the player.</summary>
public abstract class FollowRig : Component
{
    public Transform? m_Target;

    /// <summary>Looks for the object tagged "Player" whenever there is no active target.</summary>
    public bool m_AutoTargetPlayer = true;

    public FollowTiming m_UpdateType;

    [RunTime]
    public RigidBody? targetRigidbody;

    /// <summary>When the rig takes its step after the target.</summary>
    public enum FollowTiming { PhysicsStep, AfterFrame, Manual }

    public Transform? Target => m_Target;

    public virtual void SetTarget(Transform? target) => m_Target = target;

    public void ManualUpdate() => FollowAt(FollowTiming.Manual);

    protected abstract void FollowTarget(float deltaTime);

    protected override void FirstFrame()
    {
        if (m_AutoTargetPlayer) FindPlayer();
        targetRigidbody = m_Target.OrNull()?.SceneObject.Get<RigidBody>();
    }

    protected override void PhysicsStep() => FollowAt(FollowTiming.PhysicsStep);

    protected override void AfterFrame() => FollowAt(FollowTiming.AfterFrame);

    void FollowAt(FollowTiming moment)
    {
        if (m_AutoTargetPlayer && m_Target is not { SceneObject.IsActive: true }) FindPlayer();
        if (m_UpdateType == moment) FollowTarget(Clock.Delta);
    }

    void FindPlayer()
    {
        if (Scenes.FindTagged("Player") is { } player) SetTarget(player.Transform);
    }
}
