/// <summary>Steers an enemy missile or bomb. Any touch sets it off, so it can be shot down.</summary>
public sealed class IMoverBullet : Component, IContactListener
{
    public Type type;

    /// <summary>Seconds.</summary>
    public int Lifetime;

    /// <summary>A missile with a target covers twice this: once along its nose, once straight at the target.</summary>
    public float Speed = 80;

    public float SpeedMax = 80;

    /// <summary>The gain in speed each second.</summary>
    public float SpeedMult = 1;

    /// <summary>Whether the body flies freely, with its nose along its path.</summary>
    public bool RigidbodyProjectile;

    /// <summary>Where the target was last seen.</summary>
    [RunTime]
    public Vector3 TargetAxis;

    public SceneObject? Target;

    /// <summary>The explosion.</summary>
    public SceneObject? destroy;

    [RunTime]
    public RigidBody? rb;

    public float damage = 70;
    public float explosionForce = 1000;
    public float explosionRadius = 30;
    public float rotationSpeed;

    public enum Type { Bullet, Missile, Bomb, Flare }

    public void WhenContactBegins(in Contact contact)
    {
        destroy?.Copy(Transform.Position, Transform.Rotation, Stage.Root);
        rb?.Blast(explosionForce, Transform.Position, explosionRadius);
        SceneObject.Destroy();
    }

    protected override void WhenEnabled() => Get<RigidBody>()?.Halt();

    protected override void FirstFrame()
    {
        rb = Get<RigidBody>();
        if (rb != null) SceneObject.Destroy(Lifetime);
    }

    protected override void EveryFrame()
    {
        if (rb == null || Clock.Scale == 0) return;
        if (type is Type.Missile or Type.Bomb && Target.Exists()) Pursue(Target.Transform.Position);
        if (!RigidbodyProjectile) rb.Velocity = Transform.Forward * Speed;
        else if (rb.Velocity.Normalized != Vector3.Zero) Transform.Forward = rb.Velocity;
        Speed += SpeedMult * Clock.Delta;
    }

    void Pursue(Vector3 goal)
    {
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Facing(goal - Transform.Position), Clock.Delta);
        if (type != Type.Missile) return;
        TargetAxis = goal;
        Transform.Position = Maths.MoveTowards(Transform.Position, goal, Speed * Clock.Delta);
    }
}
