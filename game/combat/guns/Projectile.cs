/// <summary>
/// A bullet, and the base of whatever else does damage. The unit that it touches applies the damage; the bullet sees
/// to its own effects, its tracer and its return to the pool.
/// </summary>
public class Projectile : Component, IContactListener
{
    const float LifeSeconds = 7;
    const float ExtraSeconds = 10;
    const float TracerLeadSeconds = 0.1f;

    public int Damage = 1;

    /// <summary>The unit that fired it.</summary>
    [RunTime]
    public IUnit? Parent;

    [RunTime]
    public Tracer? tracer;

    /// <summary>The tracer that it trails after a ricochet.</summary>
    public Tracer? tracerPrefab;

    /// <summary>Shown where it strikes an aircraft or a missile.</summary>
    public SceneObject? HitEffectPrefab;

    /// <summary>It lives 17 seconds and not 7.</summary>
    public bool extraLifeTime;

    /// <summary>Whether it has glanced off armour since it was fired.</summary>
    [RunTime]
    public bool hasGlanced;

    /// <summary>Sends off a bullet that has just been taken from the pool.</summary>
    public void Shoot(Vector3 direction, float speed, Tracer? tracerTemplate)
    {
        Get<Trail>()?.Clear();
        hasGlanced = false;
        Transform.Forward = direction;
        RigidBody body = Require<RigidBody>();
        (body.Velocity, body.Spin) = (direction * speed, Vector3.Zero);
        Trace(tracerTemplate);
    }

    public virtual void WhenContactBegins(in Contact contact)
    {
        if (contact.Other.SceneObject.Get<Armour>() is { } armour)
        {
            Glance(armour, contact.Points[0].Position);
            return;
        }
        string tag = contact.Other.SceneObject.Tag;
        if (tag is "AirUnit" or "Missile")
            PooledEffect.Show(HitEffectPrefab, contact.Points[0].Position, Quaternion.Identity);
        else if (tag != "Projectile") SceneObject.SetActive(false);
        if (tag == "Missile") Parent.OrNull()?.missileOrBombKillCount += 1;

        if (!tracer.Exists()) return;
        ricochet1();
        ricochet2();
    }

    /// <summary>
    /// Bounces off, and its tracer turns with it, so that the strike shows from the gun. Only the first strike wears the
    /// armour, however often the round bounces about it.
    /// </summary>
    protected virtual void Glance(Armour armour, Vector3 point)
    {
        if (hasGlanced) return;
        hasGlanced = true;
        armour.Strike(this, point);
        if (!tracer.Exists()) return;
        ricochet1();
        ricochet2();
    }

    /// <summary>Leaves the tracer to shrink where it is.</summary>
    public void ricochet1()
    {
        if (tracer.OrNull() is not { } old) return;
        old.Shrink();
        ObjectPool.Despawn(old.SceneObject, old.shrinkTime);
    }

    /// <summary>Starts a new tracer from where the bullet is now.</summary>
    public void ricochet2() => Trace(tracerPrefab);

    protected override void WhenEnabled() =>
        CallAfter(nameof(Expire), LifeSeconds + (extraLifeTime ? ExtraSeconds : 0));

    void Trace(Tracer? template)
    {
        tracer = template == null ? null : ObjectPool.Spawn(template.SceneObject, Stage.Root).Require<Tracer>();
        tracer?.Follow(Transform);
    }

    void Expire()
    {
        ObjectPool.Despawn(SceneObject, tracer.Exists() ? TracerLeadSeconds : 0);
        ObjectPool.Despawn(tracer.OrNull()?.SceneObject);
        tracer = null;
    }
}
