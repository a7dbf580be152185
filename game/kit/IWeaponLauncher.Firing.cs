public partial class IWeaponLauncher
{
    float nextFireTime;
    int currentOuter;

    public void Shoot()
    {
        if (InfinityAmmo) Ammo = 1;
        // FireRate counts twice, once in the stored time and once here: at 0.1, a shot at 5.0
        // stores 5.1 and the next must come after 5.2.
        if (Ammo <= 0 || Clock.Time <= nextFireTime + FireRate) return;
        (nextFireTime, torqueTemp) = (Clock.Time + FireRate, TorqueSpeedAxis);
        // One round pays for the whole shot, whatever NumBullet is. Reaching 0 is what makes
        // EveryFrame begin a reload.
        Ammo--;

        Transform origin = TakeLaunchPoint();
        Flash(origin);
        for (int i = 0; i < NumBullet && Missile != null; i++) Launch(Missile.Copy(origin.Position, origin.Rotation));
        EjectShell();
        audio?.PlayOnce(SoundGun.PickAny());
    }

    Transform TakeLaunchPoint()
    {
        Transform point = CurrentOf(MissileOuter);
        // The launcher's own transform stands in for a missing point, and hiding that would switch
        // off the launcher itself.
        if (point != Transform) point.SceneObject.SetActive(false);
        // Without launch points this stays at 0, so shells then leave by the first ejection port
        // alone.
        currentOuter = currentOuter + 1 < MissileOuter.Length ? currentOuter + 1 : 0;
        return point;
    }

    /// <summary>
    /// A list shorter than that of the launch points goes round again. Without any, the launcher itself serves.
    /// </summary>
    Transform CurrentOf(Transform[] points) =>
        points.Length > 0 ? points[currentOuter % points.Length].OrNull() ?? Transform : Transform;

    void Flash(Transform origin) =>
        Muzzle?.Copy(origin.Position, origin.Rotation, CurrentOf(MissileOuter)).Destroy(MuzzleLifeTime);

    void Launch(SceneObject shot)
    {
        if (shot.Get<IDamageBase>() is { } damage) (damage.Owner, damage.TargetTag) = (Owner, TargetTag);
        if (shot.Get<IWeaponBase>() is { } mover)
            (mover.Owner, mover.Target, mover.TargetTag) = (Owner, target, TargetTag);
        // The launch point gives only the position; the direction is the launcher's. Each
        // projectile strays by itself, so several from one shot fan out.
        shot.Transform.Forward = Transform.Forward + new Vector3(Stray(), Stray(), Stray()) / 100;

        if (!RigidbodyProjectile || shot.Get<RigidBody>() is not { } body) return;
        // Set before the push, which then adds to the carrier's speed instead of starting from
        // rest.
        if (Owner?.Get<RigidBody>() is { } carrier) body.Velocity = carrier.Velocity;
        body.Push(shot.Transform.Forward * ForceShoot);

        float Stray() => Dice.Range(-Spread, Spread);
    }

    void EjectShell()
    {
        if (Shell == null) return;
        Transform port = CurrentOf(ShellOuter);
        SceneObject shell = Shell.Copy(port.Position, Dice.Rotation);
        shell.Destroy(ShellLifeTime);
        shell.Get<RigidBody>()?.Push(port.Forward * ShellOutForce);
    }
}
