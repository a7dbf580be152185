/*
 * Carries the missile through its cycle of rail, launch, explosion and return. A launch waits for
 * preDelay, frees the body and sets rocketIsOn, which hands control to the physics step. Contact,
 * a fuze or a spent flight leads to explode, which switches the object off and then destroys it or
 * schedules its return. In Auto mode reload switches the object on again, and WhenEnabled calls
 * reset; in Manual mode reset runs while the object is still off.
 */
namespace Brindle;

// From the rail to the explosion, and back.
public sealed partial class Missile
{
    const float NextTick = 0.001f;

    static List<Collider> Blasted => field ??= [];

    public void launch() => LaunchAfterDelay().Forget(this);

    public void reload() => ReloadAfterDelay().Forget(this);

    /// <summary>Puts the missile back on its rail and into its launcher's queue.</summary>
    public void reset()
    {
        LeaveIncomingList();
        rocketIsOn = isExploded = isTracking = isReady = false;
        flightDistance = flightTime = autoExplode = 0;
        targetSpeed = currentTargetPos = lastTargetPos = Vector3.Zero;
        if (rotation is >= 0 and <= 2) rotationAngular = 24 + 6 * rotation;

        detachSmokePreFab();
        audioSource?.Stop();
        ShowExhaust(false);
        ReturnToRail();
        // An active missile can be fired, so it joins the queue. One that is still switched off,
        // as after an explosion in Manual mode, goes to the launcher's pool.
        if (SceneObject.IsActiveSelf) missileLauncher.OrNull()?.addMissile(this);
        else missileLauncher.OrNull()?.addMissilePool(this);
        missileRid.OrNull()?.Reset();
    }

    public void detonate() => explode(null);

    /// <param name="impact">Where it struck, if it did.</param>
    public void explode(Vector3? impact)
    {
        // Contact, the fuze and the flight limits can all end here, but only the first call counts
        // until reset clears the flag. It is set before Blast, whose receivers may call back.
        if (isExploded) return;
        rocketIsOn = false;
        isExploded = true;
        target = null;
        relativeSpeed = Vector3.Zero;
        coll?.Enabled = false;
        explosionPrefab?.Copy(Transform.Position, Quaternion.Identity);
        // Has to come before the object is switched off, or the smoke, its child, would vanish
        // with it.
        detachSmokePreFab();
        SceneObject.SetActive(false);
        // With no force there is no search for colliders either, so DetectExplosion receivers are
        // not told.
        if (expForce != 0) Blast(impact);

        if (reloadMode != ReloadMode.Destroy)
        {
            CallAfter(reloadMode == ReloadMode.Auto ? nameof(reload) : nameof(reset), NextTick);
            return;
        }
        if (missileLauncher?.currentMissile == this) missileLauncher.clearGUI();
        SceneObject.Destroy();
    }

    /// <summary>Leaves the smoke trail behind, to fade and then remove itself.</summary>
    public void detachSmokePreFab()
    {
        if (smokePreFabInstance.OrNull() is not { } smoke) return;
        smoke.Transform.SetParent(null);
        smoke.Get<ParticleEmitter>()?.StopAndDestroy();
        smokePreFabInstance = null;
    }

    public void reloadSound() => audioSource?.PlayOnce(reloadSnd);

    /// <summary>Sounds the lock tone while the seeker holds a target on the rail, and ends it otherwise.</summary>
    public void playTargetLockSound()
    {
        if (audioSource == null || lockedSnd == null || rocketIsOn || isExploded) return;
        if (target.Exists() && currentGimbalAngle <= gimbalAngle)
        {
            audioSource.clip = lockedSnd;
            if (!audioSource.IsPlaying) audioSource.Play();
        }
        else if (audioSource.clip == lockedSnd)
        {
            audioSource.clip = null;
        }
    }

    public void playTrackingSound()
    {
        if (!rocketIsOn && !isExploded) audioSource?.PlayOnce(trackingSnd);
    }

    /// <summary>
    /// Replaces the bullet's contact handling altogether: no glancing off armour, no tags and no
    /// tracer, for whatever it touches sets it off.
    /// </summary>
    public override void WhenContactBegins(in Contact contact) => explode(contact.Points[0].Position);

    /// <summary>
    /// Does not call the base, so the bullet's timed return to the pool is never scheduled, and
    /// lifeSpan rules instead. The parents are searched first because reset needs the body.
    /// </summary>
    protected override void WhenEnabled()
    {
        rigidBody ??= SceneObject.GetInParents<RigidBody>()!;
        audioSource ??= SceneObject.GetInParents<SoundSource>();
        missileLauncher ??= SceneObject.GetInParents<MissileLauncher>();
        reset();
    }

    protected override void WhenDestroyed() => LeaveIncomingList();

    /// <summary>
    /// Uses the remembered addon, since explode has already cleared the target by the time this
    /// runs.
    /// </summary>
    void LeaveIncomingList() => lastTargetVantorAddon.OrNull()?.comingMissileList.Remove(this);

    void ReturnToRail()
    {
        coll?.Enabled = false;
        (rigidBody.Kinematic, rigidBody.Inertia, rigidBody.MaxSpin) = (true, Vector3.One, FastestSpin);
        rigidBody.Halt();
        if (!laucherSlot.Exists()) return;
        Transform.SetParent(laucherSlot);
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    void ShowExhaust(bool shown)
    {
        nozzle?.SceneObject.SetActive(shown);
        FX?.SetActive(shown);
        LaunchFX?.SetActive(shown);
    }

    async Task LaunchAfterDelay()
    {
        if (rocketIsOn || isExploded) return;
        audioSource?.PlayOnce(missileRidSnds.PickAny());
        missileRid.OrNull()?.Launch();
        await Delay.Seconds(preDelay);
        // The object may have been destroyed during the wait.
        if (IsDestroyed) return;

        if (targetVantorAddon is { } addon && !addon.comingMissileList.Contains(this))
        {
            addon.comingMissileList.Add(this);
            lastTargetVantorAddon = addon;
        }
        LeaveRail();
        Ignite();
    }

    void LeaveRail()
    {
        isReady = isTracking = false;
        flightDistance = flightTime = autoExplode = currentGimbalAngle = 0;
        Transform.SetParent(null);
        (targetPos, targetDistance, targetSpeed) = (DeadAhead, 999, Vector3.Zero);
        // Both start at the target, or the first guided step would take the way from the world
        // origin for the target's speed.
        currentTargetPos = lastTargetPos = target.OrNull()?.Position ?? Vector3.Zero;
        tracker?.Rotation = Quaternion.Identity;

        rigidBody.Kinematic = false;
        if (launchSpeed != 0) rigidBody.Velocity = Transform.Forward * launchSpeed;
        // Comes on top of launchSpeed: 20 forward from a launcher doing 50 forward leaves at 70.
        if (inheritLauncherSpeed) rigidBody.Velocity += Transform.ToWorldDirection(relativeSpeed);
    }

    void Ignite()
    {
        FX?.GetInChildren<Trail>()?.Clear();
        ShowExhaust(true);
        foreach (ParticleEmitter burst in LaunchFX?.GetAllInChildren<ParticleEmitter>() ?? []) burst.Play();

        Transform exhaust = nozzle ?? Transform;
        smokePreFabInstance = smokePrefab?.Copy(exhaust.Position, exhaust.Rotation, Transform);
        audioSource?.PlayOnce(launchSnds.PickAny());
        // Set last, once the body is free and the effects are running, because the next physics
        // step flies the missile.
        rocketIsOn = true;
    }

    async Task ReloadAfterDelay()
    {
        await Delay.Seconds(reloadTime);
        if (IsDestroyed) return;
        SceneObject.SetActive(true);
        if (!missileLauncher.Exists()) reloadSound();
    }

    void Blast(Vector3? impact)
    {
        Vector3 centre = Transform.Position;
        Physics.OverlapSphere(centre, expRadius, Blasted);

        // A receiver may set off another missile, which would refill the list.
        foreach (Collider collider in Blasted.ToArray())
        {
            // After a direct hit each body is pushed away from the point of impact; otherwise each
            // is pushed from its collider's own nearest point to the centre.
            collider.Body?.Blast(expForce, impact ?? collider.ClosestPoint(centre), expRadius, 1, PushMode.Impulse);
            collider.Get<DetectExplosion>()?.hitExplosion();
        }
        Blasted.Clear();
    }
}
