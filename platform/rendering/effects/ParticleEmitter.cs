namespace Kiln.Platform;

/// <summary>Throws particles along its object's forward axis. They vanish when it is disabled.</summary>
public sealed partial class ParticleEmitter : EffectRenderer
{
    public ParticleLook look;

    /// <summary>Seconds that it emits for; with <see cref="loop"/>, the time between bursts.</summary>
    public float duration = 1;

    public bool loop;
    public bool playOnEnable = true;

    /// <summary>Seconds from playing to the first particle.</summary>
    public float delay;

    /// <summary>Destroys its object once it has stopped and its last particle has gone.</summary>
    public bool destroyWhenDone;

    /// <summary>Particles at the start, all at once.</summary>
    public int burst;

    /// <summary>Particles a second.</summary>
    public float rate;

    /// <summary>Particles for each metre that it moves.</summary>
    public float ratePerMetre;

    public int maxParticles = 400;

    /// <summary>Seconds.</summary>
    public Interval lifetime = 1;

    public Interval speed;

    /// <summary>Metres across.</summary>
    public Interval size = 1;

    /// <summary>Degrees a second, either way.</summary>
    public float spin;

    /// <summary>Degrees off the forward axis: <c>[0, 180]</c> is all around, 90 a disc.</summary>
    public Interval spread;

    /// <summary>Particles start within a ball of this radius.</summary>
    public float radius;

    /// <summary>The share of the emitter's own velocity that particles start with.</summary>
    public float inheritVelocity;

    /// <summary>In world space. Fall is <c>[0, -9.8, 0]</c>; smoke rises and drifts.</summary>
    public Vector3 acceleration;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float drag;

    /// <summary>Multiplies the size over a life from 0 to 1.</summary>
    public Curve sizeOverLife = Curve.Constant(1);

    /// <summary>Multiplies the colour over a life from 0 to 1.</summary>
    public Gradient colorOverLife = new();

    /// <summary>Multiplies the glow over a life from 0 to 1, so that fire can turn into smoke.</summary>
    public Curve glowOverLife = Curve.Constant(1);

    /// <summary>Draws each particle as a streak over this many seconds of its motion.</summary>
    public float stretch;

    /// <summary>Particles lie level, as foam does, and do not face the camera.</summary>
    public bool flat;

    /// <summary>Particles move with the emitter, as a jet's flame does.</summary>
    public bool local;

    bool hasPlayed;
    float startsAt;
    float endsAt = float.NegativeInfinity;

    public bool IsEmitting => Clock.Time < endsAt;

    /// <summary>Whether it emits, or may still have particles.</summary>
    public bool IsAlive => Clock.Time < endsAt + lifetime.Max;

    /// <summary>Starts afresh, unless it is looping already. Particles in the air stay.</summary>
    public void Play()
    {
        if (loop && IsEmitting) return;
        startsAt = Clock.Time + delay;
        endsAt = loop ? float.PositiveInfinity : startsAt + duration;
        hasPlayed = true;
        bursts = 0;
        owed = 0;
        lastPosition = null;
    }

    /// <summary>Stops emitting. Particles in the air live out their lives.</summary>
    public void Stop() => endsAt = MathF.Min(endsAt, Clock.Time);

    /// <summary>Stops, and destroys its object when the last particle has gone.</summary>
    public void StopAndDestroy()
    {
        (loop, destroyWhenDone, hasPlayed) = (false, true, true);
        Stop();
    }

    public void Clear() => count = 0;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (playOnEnable) Play();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        endsAt = float.NegativeInfinity;
        Clear();
    }

    protected override void AfterFrame()
    {
        // A loop that was switched off plays to the end of its round.
        if (!loop && float.IsPositiveInfinity(endsAt))
            endsAt = Clock.Time + duration - Maths.Repeat(Clock.Time - startsAt, MathF.Max(duration, 1e-3f));
        if (Picture.IsWatched && Clock.Delta > 0) Simulate(Clock.Delta);
        if (destroyWhenDone && hasPlayed && !IsAlive) SceneObject.Destroy();
    }
}
