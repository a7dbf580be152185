/// <summary>An aircraft's gun or rack. It fires volleys by itself while it has a target in range.</summary>
public sealed partial class IWeapon : Component
{
    /// <summary>The weapon's own object when it is left out.</summary>
    public Transform? muzzle;

    public float bulletSpeed = 40;

    /// <summary>The spread, as the length of an offset to the unit direction.</summary>
    public float degreeRandomness;

    public Type type;
    public SceneObject? Target;

    /// <summary>Seconds between volleys, and before the first.</summary>
    public float timeBetweenAttacks = 3;

    public int bulletsPerVolley = 5;
    public float timeBetweenBullets = 0.1f;

    /// <summary>Shots left. A rack starts with one for each pylon, and is refilled to this number.</summary>
    public int numberOfBullets = 360;

    public int numberOfBulletsMax = 360;

    /// <summary>Degrees between the fanned shots of a ground burst.</summary>
    public float flareAngle = 10;

    public float AttackRange = 300;
    public bool Reload;
    public float maxReloadTime = 8;
    public SceneObject Bullet = null!;

    /// <summary>Whether shots come from the pool.</summary>
    public bool ReUse = true;

    public Tracer? tracerPrefab;

    /// <summary>The pylons of a rack.</summary>
    public Transform[] BulletOut = [];

    public int currentOuter;
    public SceneObject? ShootEffect;
    public SceneObject? FiringFX;

    /// <summary>One is played, by the sound source of the weapon's parent object, when the weapon engages.</summary>
    public List<SoundClip?> brrrtSounds = [];

    public SceneObject? player;
    public bool EnemyInRange;

    /// <summary>Seconds since the last volley ended.</summary>
    public float attackTimer;

    /// <summary>Game time at which the pause after the last reload ends.</summary>
    float readyAt;

    [RunTime]
    public float bulletTimer;

    [RunTime]
    public int attackCount;

    [RunTime]
    public int bulletCount;

    public float floatHeight = 3;

    [RunTime]
    public float landingTime;

    [RunTime]
    public bool usedSpecial;

    [RunTime]
    public bool landed;

    /// <summary>The trigger of manual flight.</summary>
    public bool fire;

    [RunTime]
    public bool isStateAttack;

    [RunTime]
    public IUnit? parent;

    public enum Type { Gun, Missile, Bomb, Flare }

    public bool IsFitted => SceneObject.IsActive;

    /// <summary>Whether it is in the pause after a reload, which holds back a pilot's trigger too.</summary>
    public bool IsReloading => Clock.Time < readyAt;

    bool IsRack => type is Type.Missile or Type.Bomb;

    /// <summary>Fires one shot, if one is due.</summary>
    public void Attack()
    {
        bulletTimer += Clock.Step;
        if (bulletTimer <= timeBetweenBullets || bulletCount >= bulletsPerVolley || numberOfBullets < 1) return;
        if (type == Type.Gun) FireGun();
        if (BulletOut.Length > 0) ReleaseFromPylon();

        bulletTimer = 0;
        numberOfBullets--;
        if (++bulletCount < bulletsPerVolley) return;
        (attackTimer, bulletCount) = (0, 0);
        attackCount++;
    }

    protected override void FirstFrame()
    {
        parent = SceneObject.GetInParents<Vantor>();
        numberOfBulletsMax = numberOfBullets;
        muzzle ??= Transform;
        if (IsRack) numberOfBullets = BulletOut.Length;
    }

    protected override void PhysicsStep()
    {
        if (Reload && numberOfBullets == 0) Refill();
        attackTimer += Clock.Step;
        EnemyInRange &= Target.Exists();
        if (attackTimer > timeBetweenAttacks && EnemyInRange) Attack();
        if (fire && !IsReloading) Attack();

        if (EnemyInRange && !isStateAttack)
            Transform.Parent?.SceneObject.Get<SoundSource>()?.PlayOnce(brrrtSounds.PickAny());
        isStateAttack = EnemyInRange;
    }

    void Refill()
    {
        float pause = Dice.Range(1, maxReloadTime);
        (currentOuter, numberOfBullets, readyAt) = (0, numberOfBulletsMax, Clock.Time + pause);
        attackTimer -= pause;
        foreach (Transform pylon in BulletOut) pylon.SceneObject.SetActive(true);
    }

    void FireGun()
    {
        Transform origin = muzzle ?? Transform;
        if (ShootEffect != null) ObjectPool.Spawn(ShootEffect, origin.Position, origin.Rotation, Stage.Root);
        MakeShot(origin.Position, origin.Rotation, ReUse)
            .Shoot(Chance.Scatter(origin.Forward, degreeRandomness), bulletSpeed, tracerPrefab);
    }

    void ReleaseFromPylon()
    {
        Transform pylon = BulletOut[Maths.Clamp(currentOuter, 0, BulletOut.Length - 1)];
        if (IsRack) pylon.SceneObject.SetActive(false);
        if (BulletOut.Length > 1) currentOuter++;
        MakeShot(pylon.Position, pylon.Rotation, ReUse).Get<IMoverBullet>()?.Target = Target;
    }

    Projectile MakeShot(Vector3 position, Quaternion rotation, bool pooled)
    {
        SceneObject shot = pooled
            ? ObjectPool.Spawn(Bullet, position, rotation, Stage.Root)
            : Bullet.Copy(position, rotation, Stage.Root);
        Projectile round = shot.Require<Projectile>();
        round.Parent = parent;
        return round;
    }
}
