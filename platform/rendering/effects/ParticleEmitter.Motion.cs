/*
 * Ages, moves and spawns the emitter's particles, one Simulate call for each watched frame in
 * which time passes. Move runs first and drops the dead, then bursts and the steady stream go
 * through Emit. The living fill the first count slots of the array, and Play resets bursts, owed
 * and lastPosition but leaves them in flight.
 */
namespace Kiln.Platform;

public sealed partial class ParticleEmitter
{
    Particle[] particles = [];
    int count;
    int bursts;
    float owed;
    Vector3? lastPosition;

    /// <summary>Oldest first. In world space, or in the emitter's when it is <see cref="local"/>.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Not <see cref="Dice"/>: the game must play the same whether or not it is drawn.</summary>
    static Random Scatter => field ??= new Random(1);

    static float Chance => Scatter.NextSingle();

    /// <summary>
    /// Draws the cosine evenly rather than the angle, which spreads directions evenly over the
    /// sphere instead of crowding them at the poles.
    /// </summary>
    static Vector3 OffForward(Interval degrees)
    {
        float forward = float.Lerp(float.CosPi(degrees.Min / 180), float.CosPi(degrees.Max / 180), Chance);
        (float sin, float cos) = float.SinCosPi(2 * Chance);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - forward * forward, 0)), forward);
    }

    void Simulate(float delta)
    {
        if (count > 0) Move(delta);
        // While bursts is 0, a one-shot whose whole duration fell within one long frame still gets
        // its burst.
        if (Clock.Time < startsAt || (!IsEmitting && (bursts > 0 || !IsAlive))) return;

        Vector3 travel = Transform.Position - lastPosition ?? Vector3.Zero;
        lastPosition = Transform.Position;
        // With a duration of 2, a loop 5 seconds in is in round 2. Rounds skipped by a long frame
        // share one burst, as bursts then jumps past them.
        int round = loop ? (int)((Clock.Time - startsAt) / MathF.Max(duration, 1e-3f)) : 0;
        for (int i = 0; i < burst && bursts <= round; i++) Emit(travel, 0, delta);
        bursts = round + 1;

        // A stream is laid out along the frame's travel, or a fast emitter would leave a row of clumps.
        float due = MathF.Min(rate * delta + ratePerMetre * travel.Length(), maxParticles);
        // The fraction left in owed carries over. With 0.5 owed and 2 due, two are born, 0.75 and
        // 0.25 of a frame ago, and 0.5 remains.
        for (owed += due; owed >= 1; owed--) Emit(travel, (owed - 1) / due, delta);
    }

    void Move(float delta)
    {
        float kept = MathF.Exp(-drag * delta);
        Vector3 push = (local ? Transform.ToLocalDirection(acceleration) : acceleration) * delta;
        int alive = 0;
        foreach (ref Particle particle in particles.AsSpan(0, count))
        {
            particle.Age += delta / particle.Lifetime;
            particle.Velocity = particle.Velocity * kept + push;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            // Survivors slide down over the dead in place, which keeps the oldest first.
            if (particle.Age < 1) particles[alive++] = particle;
        }
        count = alive;
    }

    /// <param name="ago">How much of this frame has passed since the particle's birth.</param>
    void Emit(Vector3 travel, float ago, float delta)
    {
        float life = lifetime.At(Chance);
        // One that would already have died this frame is not added, so Lifetime is above 0 when
        // Move divides by it.
        if (count >= maxParticles || life <= ago * delta) return;
        if (count == particles.Length) Array.Resize(ref particles, Math.Max(count * 2, Math.Max(burst, 8)));

        // The cube root fills the ball evenly; a plain random distance would crowd its centre.
        Vector3 position = OffForward(new Interval(0, 180)) * radius * MathF.Cbrt(Chance);
        Vector3 velocity = OffForward(spread) * speed.At(Chance);
        float scale = MathF.Abs(Transform.Scale.X);
        if (!local)
        {
            position = Transform.ToWorldPoint(position) - travel * ago;
            velocity = Transform.Rotation * velocity * scale + travel * (inheritVelocity / delta);
        }
        particles[count++] = new Particle
        {
            Position = position + velocity * (ago * delta),
            Velocity = velocity,
            Size = size.At(Chance) * scale,
            Angle = Chance * MathF.Tau,
            Spin = spin * Maths.ToRadians * (2 * Chance - 1),
            Age = ago * delta / life,
            Lifetime = life,
            Seed = Chance,
        };
    }
}
