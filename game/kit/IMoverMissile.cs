/// <summary>Flies a launcher's projectile after its target, and may find one of its own.</summary>
public class IMoverMissile : IWeaponBase
{
    /// <summary>The stored key that is 1 while a missile is after its <see cref="Player"/>.</summary>
    const string LockKey = "Lock";

    /// <summary>The target that it was launched at.</summary>
    public SceneObject? Target2;

    public SceneObject? Player;

    /// <summary>How briskly it turns.</summary>
    public float Damping = 3;

    /// <summary>Times the length of a physics step, this is metres a second.</summary>
    public float Speed = 80;

    public float SpeedMax = 80;

    /// <summary>What <see cref="Speed"/> gains in a second.</summary>
    public float SpeedMult = 1;

    /// <summary>The most that chance adds to its velocity along each axis.</summary>
    public Vector3 Noise = new(20);

    /// <summary>The least cosine between forward and the direction to a target.</summary>
    public float TargetLockDirection = 0.5f;

    public int DistanceLock = 70;

    /// <summary>Frames of flight before it seeks.</summary>
    public int DurationLock = 40;

    public bool Seeker;
    public float LifeTime = 5;

    [RunTime]
    public bool locked;

    /// <summary>The game time of its launch.</summary>
    [RunTime]
    public float timeCount;

    int timetorock;
    int lockedPlayer;

    protected override void FirstFrame()
    {
        (timeCount, Target2, lockedPlayer) = (Clock.Time, Target, Preferences.GetInt(LockKey));
        SceneObject.Destroy(LifeTime);
    }

    protected override void PhysicsStep()
    {
        Vector3 wobble = Noise * new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        Get<RigidBody>()?.Velocity = Transform.Forward * (Speed * Clock.Step) + wobble;
        if (Speed < SpeedMax) Speed += SpeedMult * Clock.Step;

        if (Target2.Exists() && Target2 == Player) Preferences.SetInt(LockKey, 1);
        else if (lockedPlayer == 0) Preferences.SetInt(LockKey, 0);
    }

    protected override void EveryFrame()
    {
        if (Target.Exists()) Pursue(Target.Transform.Position);
        if (Seeker) Seek();
        if (!Target.Exists()) locked = false;
    }

    void Pursue(Vector3 point)
    {
        Transform.Rotation =
            Maths.Slerp(Transform.Rotation, Quaternion.Facing(point - Transform.Position), Clock.Delta * Damping);
        if (TaggedObjects.Bearing(Transform, point) < TargetLockDirection) Target = null;
    }

    void Seek()
    {
        if (timetorock <= DurationLock)
        {
            timetorock++;
        }
        else if (!locked && !Target.Exists())
        {
            Target = Candidates.Nearest(TargetTag, Transform, DistanceLock, TargetLockDirection);
            locked = Target != null;
        }
    }
}
