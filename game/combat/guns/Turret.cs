using System.Diagnostics.CodeAnalysis;
using Brindle;

/// <summary>One gun or launcher mount of a unit.</summary>
public sealed class Turret : Component
{
    const int FlameMilliseconds = 200;

    public string turretName = "";

    /// <summary>The mount does not turn, and needs no turning parts.</summary>
    public bool isFixed;

    [AllowNull]
    public Transform horizontalRotatingObject;

    /// <summary>The part that elevates: a child of the part that turns.</summary>
    [AllowNull]
    public Transform verticalRotatingObject;

    public Projectile bulletPrefab = null!;

    /// <summary>Fired instead on night stages.</summary>
    public Projectile? bulletNightPrefab;

    public Tracer? tracerPrefab;
    public SceneObject? ShootEffect;
    public Transform muzzle = null!;

    /// <summary>
    /// Whether the flame burns for as long as the turret is firing, in high quality, or once for each report.
    /// </summary>
    public bool isFireFlameLoop = true;

    public SceneObject? FireFlame;
    public float force = 2000;

    /// <summary>Metres a second.</summary>
    public float bulletSpeed = 40;

    /// <summary>Seconds between shots.</summary>
    public float cooldown = 2;

    /// <summary>The spread, as the length of an offset to the unit direction: 0.017 is up to one degree.</summary>
    public float degreeRandomness;

    public MissileLauncher? missileLauncher;

    /// <summary>Hands every request to fire to <see cref="missileLauncher"/>.</summary>
    public bool isMissileMain;

    /// <summary>One is played for each shot, by the sound source on this object.</summary>
    public List<SoundClip?> firingSounds = [];

    [RunTime]
    public float _cooldownLeft;

    /// <summary>Whether the turret was asked to fire just now, even if no shot left.</summary>
    [RunTime]
    public bool firing;

    [RunTime]
    public DateTimeOffset lastTryShoot = Clock.Now;

    [RunTime]
    public TimeSpan firingTimsSpan = TimeSpan.FromMilliseconds(100);

    [RunTime]
    public Unit? parent;

    public void TurretLookAt(Vector3 pos)
    {
        if (isFixed) return;
        horizontalRotatingObject.LookAt(pos with { Y = Transform.Position.Y });
        verticalRotatingObject.LookAt(pos, horizontalRotatingObject.Up);
    }

    /// <returns>Whether a shot or a missile left.</returns>
    public bool TryFire(Vector3 pos)
    {
        if (missileLauncher.Exists() && isMissileMain) return missileLauncher.launch(parent);

        (firing, lastTryShoot) = (true, Clock.Now);
        TurretLookAt(pos);
        if (_cooldownLeft > 0) return false;

        fire(pos);
        if (firingSounds.Count == 0) return true;
        Get<SoundSource>()?.PlayOnce(firingSounds.PickAny());
        FireFlameOneShot();
        return true;
    }

    /// <summary>Fires one bullet along the muzzle, wherever <paramref name="pos"/> may be.</summary>
    public void fire(Vector3 pos)
    {
        bool isNight = Stage.Instance.OrNull() is { isDay: false };
        Projectile template = (isNight ? bulletNightPrefab : null) ?? bulletPrefab;
        Projectile bullet = ObjectPool.Spawn(template.SceneObject, muzzle.Position, muzzle.Rotation, Stage.Root)
            .Require<Projectile>();
        bullet.Parent = parent;
        bullet.Shoot(Chance.Scatter(muzzle.Forward, degreeRandomness), bulletSpeed, tracerPrefab);
        PooledEffect.Show(ShootEffect, muzzle.Position, muzzle.Rotation);
        _cooldownLeft = cooldown;
    }

    public void FireFlameOneShot()
    {
        if (FireFlame.Exists()) Flash(FireFlame).Forget(this);
    }

    protected override void FirstFrame() => parent = SceneObject.GetInParents<Unit>();

    protected override void EveryFrame()
    {
        _cooldownLeft -= Clock.Delta;

        // Wall clock, so that a pause cannot leave the muzzle flame burning.
        if (Clock.Now - lastTryShoot > firingTimsSpan) firing = false;
        if (isFireFlameLoop) FireFlame.OrNull()?.SetActive(firing && SetResolutionAndFPS.Instance._HighQualityGraphic);
    }

    static async Task Flash(SceneObject flame)
    {
        flame.SetActive(true);
        await Delay.Milliseconds(FlameMilliseconds);
        flame.OrNull()?.SetActive(false);
    }
}
