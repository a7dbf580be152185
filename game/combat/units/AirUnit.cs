/// <summary>
/// An aircraft with turrets, which flies along a spline or towards a point. Waves use <see cref="Vantor"/>.
/// </summary>
public sealed class AirUnit : Unit, IContactListener
{
    const float SteepestBank = 70;

    public float speed;
    public float rotationSpeed;
    public Spline? path;

    /// <summary>One of these is made, as a child, when the unit dies.</summary>
    public List<SceneObject?> OnDeadEffects = [];

    /// <summary>The visible model, which banks in turns.</summary>
    public Transform? Model;

    /// <summary>
    /// The unit's own copy of path, laid at its starting pose; it is destroyed with the unit.
    /// </summary>
    [RunTime]
    public Spline? pathInstance;

    /// <summary>
    /// Keeps FirstFrame from copying the path and starting the follower.
    /// </summary>
    public bool isAiMode;

    public override void Dead(IUnit? killer) => PerishAloft(killer, OnDeadEffects);

    /// <summary>
    /// A round costs its damage, any other contact 1 hit point, and the unit's own rounds nothing.
    /// </summary>
    public void WhenContactBegins(in Contact contact)
    {
        Projectile? round = contact.Other.Get<Projectile>();
        if (round?.Parent == this) return;
        CurrentHp -= round?.Damage ?? 1;
        if (CurrentHp > 0) return;

        // Comes before the isAlive check, so a wreck goes on losing parts while Dead runs only
        // once.
        foreach (ContactPoint point in contact.Points)
            BreakOff(point)?.PushAt(contact.Impulse, point.Position, PushMode.Impulse);
        if (!isAlive) return;
        Fall();
        Dead(round?.Parent.OrNull());
    }

    protected override void FirstFrame()
    {
        base.FirstFrame();
        if (isAiMode || !path.Exists()) return;
        pathInstance = path.Copy(Transform.Position, Transform.Rotation);
        SplineFollower follower = Require<SplineFollower>();
        (follower.spline, follower.speed, follower.Enabled) = (pathInstance, speed, true);
    }

    protected override void PhysicsStep()
    {
        if (!isAlive) return;
        Quaternion before = Transform.Rotation;
        Transform.LookAt(movePosition);
        // Turns by a share of the remaining angle in each step, so the turn slows as the nose
        // nears movePosition.
        Transform.Rotation = Maths.Lerp(before, Transform.Rotation, rotationSpeed * Clock.Step);
        Bank();

        if (Body is not { } body) return;
        // With a path, the follower is given the speed instead.
        if (!path.Exists()) body.Velocity = Transform.Forward * speed;
        body.Spin = Vector3.Zero;
    }

    protected override void WhenDestroyed() => pathInstance.OrNull()?.SceneObject.Destroy();

    void Bank()
    {
        float ahead = Vector3.Dot(Transform.Forward, movePosition - Transform.Position);
        // A point 400 ahead banks the model by 40 degrees, 360 by none, and 1000 by the full 70;
        // one 30 behind gives -30.
        float bank = ahead > 0 ? MathF.Min(MathF.Abs(ahead - 360), SteepestBank) : MathF.Max(ahead, -SteepestBank);
        Model.OrNull()?.LocalEuler = new Vector3(0, 0, bank);
    }
}
