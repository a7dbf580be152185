namespace Kiln.Tools;

/// <summary>
/// Plays a fight through the mouse alone, with a person's limits: it sees the sky a moment late, turns only so fast,
/// misjudges its lead, and its hand wanders. One that knows the aircraft aims at what can be hurt; one that does not
/// aims at the middle of what it sees.
/// </summary>
sealed class Gunner(InputFeed feed, bool knowsWeakPoints = true)
{
    const float ReactionTime = 0.25f;
    const float DegreesPerSecond = 110;

    /// <summary>The share of its error that it takes out in a second.</summary>
    const float Urgency = 7;

    const float WanderDegrees = 2.2f;
    const float LeadError = 0.3f;
    const float FiringRange = 650;
    const float FiringCone = 4;

    /// <summary>Missiles and bombs nearer than this, in metres, come before any aircraft.</summary>
    const float DangerRange = 260;

    readonly Queue<Sighting> sightings = [];
    readonly float temperament = Dice.Range(0f, 1000f);
    Transform? target;

    /// <summary>The point aimed at, in the target's own frame.</summary>
    Vector3 aimedAt;

    RigidBody? targetBody;
    float reconsiderAt;
    Vector2? lastGoal;

    static Transform Eye => SceneCamera.Main!.Transform;

    static Turret MainTurret => Player.instance.currentUnit!.turrets[0];

    /// <summary>Call it before every frame.</summary>
    public void Act()
    {
        if (Clock.Time >= reconsiderAt) ChooseTarget();
        if (Look() is not { } seen)
        {
            StandDown();
            return;
        }

        Vector2 goal = AnglesOf(LeadPoint(seen) - Eye.Position) + new Vector2(Wobble(0), Wobble(1)) * WanderDegrees;
        Vector2 error = Between(AnglesOf(Eye.Forward), goal);
        Turn(Between(lastGoal ?? goal, goal) + error * (Urgency * Clock.Delta));
        lastGoal = goal;

        bool isInRange = Vector3.Distance(seen.Position, Eye.Position) < FiringRange;
        if (isInRange && error.Length() < FiringCone) feed.Press(Key.MouseLeft);
        else feed.Release(Key.MouseLeft);
    }

    /// <summary>Plays until the stage ends, a condition holds or time is up. The trigger stays as it is.</summary>
    public static void Fight(WorldDriver driver, double seconds, Func<bool>? until = null, bool knowsWeakPoints = true)
    {
        var gunner = new Gunner(driver.Feed, knowsWeakPoints);
        for (double end = Clock.Wall + seconds; Clock.Wall < end; driver.Step())
        {
            if (Stage.Instance.isGameOver || until?.Invoke() == true) return;
            gunner.Act();
        }
    }

    public void StandDown()
    {
        feed.Release(Key.MouseLeft);
        lastGoal = null;
    }

    /// <summary>Degrees to the right and up.</summary>
    static Vector2 AnglesOf(Vector3 direction) => Maths.ToDegrees * new Vector2(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(direction.Y, direction.Flattened.Length()));

    static Vector2 Between(Vector2 from, Vector2 to) => new(Maths.DeltaAngle(from.X, to.X), to.Y - from.Y);

    /// <summary>What can be hurt: an aircraft's hull, or a boss's engine.</summary>
    static Transform SoftSpot(Vantor aircraft) =>
        aircraft.SceneObject.Tree(includeInactive: false).Find(part => part.Tag == "AirUnit")?.Transform
        ?? aircraft.Transform;

    /// <summary>The middle of the aircraft as it looks, in its own frame.</summary>
    static Vector3 MiddleOf(Vantor aircraft)
    {
        Bounds? seen = null;
        foreach (MeshRenderer part in aircraft.SceneObject.GetAllInChildren<MeshRenderer>())
            seen = seen is { } soFar ? soFar.Including(part.Bounds) : part.Bounds;
        return seen is { } all ? aircraft.Transform.ToLocalPoint(all.Centre) : Vector3.Zero;
    }

    void ChooseTarget()
    {
        reconsiderAt = Clock.Time + 2 * ReactionTime;
        IEnumerable<Transform> threats = Scenes.FindAllTagged("Missile").Select(shot => shot.Transform)
            .Where(shot => !MainTurret.isMissileMain && Vector3.Distance(shot.Position, Eye.Position) < DangerRange);
        IEnumerable<Vantor> aircraft = Stage.Instance.airUnits.Where(aircraft => aircraft.isAlive);
        Transform? best = threats.MinBy(Effort)
            ?? (knowsWeakPoints ? aircraft.Select(SoftSpot) : aircraft.Select(each => each.Transform)).MinBy(Effort);
        if (best == target) return;
        (target, targetBody) = (best, best?.SceneObject.GetInParents<RigidBody>());
        aimedAt = !knowsWeakPoints && best?.SceneObject.Get<Vantor>() is { } chosen ? MiddleOf(chosen) : Vector3.Zero;
        sightings.Clear();
    }

    /// <summary>Metres, with each degree of turn counted as a few more.</summary>
    float Effort(Transform candidate)
    {
        Vector3 way = candidate.Position - Eye.Position;
        return (way.Length() + 4 * Vector3.Angle(Eye.Forward, way)) * (candidate == target ? 0.7f : 1);
    }

    /// <returns>The target as it was one reaction time ago; null until it has been watched that long.</returns>
    Sighting? Look()
    {
        if (!target.Exists()) return null;
        Vector3 seen = target.ToWorldPoint(aimedAt);
        sightings.Enqueue(new Sighting(Clock.Time, seen, targetBody?.Velocity ?? Vector3.Zero));
        return Clock.Time - sightings.Peek().Time >= ReactionTime ? sightings.Dequeue() : null;
    }

    Vector3 LeadPoint(Sighting seen)
    {
        Vector3 now = seen.Position + seen.Velocity * (Clock.Time - seen.Time);
        if (MainTurret.isMissileMain) return now;

        Vector3 point = now;
        for (int pass = 0; pass < 2; pass++)
        {
            float flight = Vector3.Distance(point, Eye.Position) / MainTurret.bulletSpeed;
            point = now + seen.Velocity * flight * (1 + Wobble(2) * LeadError);
        }
        return point;
    }

    /// <summary>A slow drift within about -0.7 to 0.7, of its own for each channel.</summary>
    float Wobble(int channel) => 2 * Noise.Perlin(temperament + Clock.Time * 0.9f, channel * 7.3f + 0.4f) - 1;

    void Turn(Vector2 degrees)
    {
        TPSCamera rig = TPSCamera.instance;
        float degreesPerPixel = Input.AxisPerPixel * rig.m_TurnSpeed * rig.TurnSpeedMultiplier;
        feed.Motion += degrees.ClampedTo(DegreesPerSecond * Clock.Delta) / degreesPerPixel;
    }

    readonly record struct Sighting(float Time, Vector3 Position, Vector3 Velocity);
}
