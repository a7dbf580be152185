/// <summary>A gun or a missile rack that aims, locks, fires, reloads and draws its own sights.</summary>
public partial class IWeaponLauncher : IWeaponBase
{
    /// <summary>Whether this is the weapon in hand.</summary>
    public bool OnActive;

    public Texture2D? Icon;

    /// <summary>The weapon's title, which need not be its object's name.</summary>
    public new string Name = "";

    /// <summary>The launch points, used in turn. Each is hidden once it has fired.</summary>
    public Transform[] MissileOuter = [];

    /// <summary>The projectile.</summary>
    public Template? Missile;

    public bool Gun;
    public bool Player;

    /// <summary>Half the seconds between two shots.</summary>
    public float FireRate = 0.1f;

    /// <summary>The most that a shot strays along each axis, in metres at a hundred.</summary>
    public float Spread = 1;

    /// <summary>Newtons, for one physics step.</summary>
    public float ForceShoot = 8000;

    /// <summary>Projectiles to a shot.</summary>
    public int NumBullet = 1;

    public int Ammo = 10;
    public int AmmoMax = 10;
    public bool InfinityAmmo;
    public float ReloadTime = 1;
    public bool ShowHUD = true;
    public int MaxAimRange = 10000;
    public bool ShowCrosshair;
    public Texture2D? CrosshairTexture;

    /// <summary>Marks what could be locked.</summary>
    public Texture2D? TargetLockOnTexture;

    public Texture2D? TargetLockedTexture;
    public SoundClip? TargetLockedSound;
    public float DistanceLock = 200;

    /// <summary>Seconds from the release of one lock to the next.</summary>
    public float TimeToLock = 2;

    /// <summary>The least cosine between forward and the direction to a target.</summary>
    public float AimDirection = 0.8f;

    /// <summary>Whether it locks targets.</summary>
    public bool Seeker;

    /// <summary>The spent case.</summary>
    public Template? Shell;

    public float ShellLifeTime = 4;

    /// <summary>The ejection points.</summary>
    public Transform[] ShellOuter = [];

    public int ShellOutForce = 300;

    /// <summary>The muzzle flash.</summary>
    public Template? Muzzle;

    public float MuzzleLifeTime = 2;
    public SoundClip[] SoundGun = [];
    public SoundClip? SoundReloading;
    public SoundClip? SoundReloaded;

    /// <summary>What it has locked.</summary>
    [RunTime]
    public SceneObject? target;

    [RunTime]
    public bool Reloading;

    /// <summary>Falls from 1 to 0 while reloading.</summary>
    [RunTime]
    public float ReloadingProcess;

    [RunTime]
    public SceneObject? MainCamera;

    [RunTime]
    public Vector3 AimPoint;

    [RunTime]
    public SceneObject? AimObject;

    [RunTime]
    public SceneCamera? CurrentCamera;

    float timetolockcount;
    float reloadTimeTemp;
    Vector3 torqueTemp;
    SoundSource? audio;

    public void Unlock() => (timetolockcount, target) = (Clock.Time, null);

    public void rayAiming()
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        if (!Physics.CastRay(ray, out Hit hit, MaxAimRange))
            (AimPoint, AimObject) = (ray.At(MaxAimRange), null);
        else if (Missile != null && hit.Collider.SceneObject.Tag != Missile.Root.Tag)
            (AimPoint, AimObject) = (hit.Point, hit.Collider.SceneObject);
    }

    protected override void FirstFrame()
    {
        Owner = Owner.OrNull() ?? Transform.Root.SceneObject;
        audio = SceneObject.GetOrAdd<SoundSource>();
    }

    protected override void PhysicsStep()
    {
        if (Player && !MainCamera.Exists()) MainCamera = Scenes.FindTagged(SceneCamera.MainTag);
        if (OnActive) rayAiming();
    }

    protected override void EveryFrame()
    {
        CurrentCamera = SceneCamera.Shown ?? CurrentCamera.OrNull() ?? SceneCamera.Main;
        if (!OnActive) return;
        SpinDown();
        if (Seeker && Clock.Time > timetolockcount + TimeToLock) Lock(ChooseTarget());
        if (target != null && !CanHold(target)) Unlock();
        if (Reloading) GoOnReloading();
        else if (Ammo <= 0) BeginReloading();
    }

    void SpinDown()
    {
        if (!TorqueObject.Exists()) return;
        TorqueObject.Transform.TurnLocally(torqueTemp * Clock.Delta);
        torqueTemp = Maths.Lerp(torqueTemp, Vector3.Zero, Clock.Delta);
    }

    /// <summary>Tag by tag, what is aimed at or else the nearest in view. A later tag's choice wins.</summary>
    SceneObject? ChooseTarget()
    {
        SceneObject? chosen = null;
        foreach (string tag in TargetTag)
        {
            chosen = AimObject.Exists() && AimObject.Tag == tag && DistanceTo(AimObject.Transform) < DistanceLock
                ? AimObject
                : Candidates.Nearest(tag, Transform, DistanceLock, AimDirection) ?? chosen;
        }
        return chosen;
    }

    /// <summary>Takes a new target, with the tone that tells of the lock.</summary>
    void Lock(SceneObject? chosen)
    {
        if (chosen == null || chosen == target) return;
        target = chosen;
        if (ShowHUD && TargetLockedTexture != null) audio?.PlayOnce(TargetLockedSound, 0.3f);
    }

    bool CanHold(SceneObject item) => item.Exists() && DistanceTo(item.Transform) <= DistanceLock
        && TaggedObjects.Bearing(Transform, item.Transform.Position) > AimDirection;

    float DistanceTo(Transform other) => Vector3.Distance(Transform.Position, other.Position);

    void BeginReloading()
    {
        Unlock();
        (reloadTimeTemp, Reloading) = (Clock.Time, true);
        audio?.PlayOnce(SoundReloading);
    }

    void GoOnReloading()
    {
        ReloadingProcess = Maths.InverseLerp(reloadTimeTemp + ReloadTime, reloadTimeTemp, Clock.Time);
        if (Clock.Time < reloadTimeTemp + ReloadTime) return;
        (Reloading, Ammo) = (false, AmmoMax);
        audio?.PlayOnce(SoundReloaded);
    }
}
