public sealed partial class Vantor
{
    /// <summary>
    /// Burnt per physics step, not per second: with the default tank, going from 100 down to
    /// FuelMin at 25 takes about 7,500 steps.
    /// </summary>
    const float FuelPerStep = 0.01f;

    /// <summary>The speed at which afterburner flames and wing trails last one second.</summary>
    const float SpeedOfLongEffects = 200;

    /// <summary>The unit direction of the smoothed steering point, in the aircraft's own axes.</summary>
    Vector3 SteeringDirection => Transform.ToLocalPoint(Settings.positionTarget).Normalized;

    /// <summary>
    /// Height and fuel are updated even with the engine off. BurnFuel comes before the engine
    /// check, so running dry stops Fly in the same step. With the gears out Fly is skipped, and the
    /// per-frame code does the moving.
    /// </summary>
    protected override void PhysicsStep()
    {
        if (!isAlive) return;
        MeasureHeight();
        if (Settings.rayMod == Rays.Yes) AvoidObstacles();
        BurnFuel();
        AirInfo.RealSettingsSpeed = Body?.Velocity.Length() ?? 0;
        if (!Sensors.Engine) return;
        if (!Sensors.Gears) Fly();
        else if (AirInfo.height < 1 && IsFlownByAi) AirInfo.mode = Mode.TakeOff;
    }

    void Fly()
    {
        StretchEffects();
        if (IsFlownByAi && Body != null) Steer(Body);
        Settings.yaw = Maths.Lerp(Settings.yaw, 0, Clock.Step);
        // MoveSpeed trails Speed and Steer adds the two, so at a steady Speed of 20 the wanted
        // forward velocity settles at 40.
        Settings.MoveSpeed = Maths.Lerp(Settings.MoveSpeed, Settings.Speed, Clock.Step);
        if (Body == null || !IsCombatant) return;
        if (HasTarget && !Sensors.FuelLow && AirInfo.mode == Mode.Waypoint) AirInfo.mode = Mode.Combat;
        FindClosestEnemy();
    }

    void Steer(RigidBody body)
    {
        // The modes choose PositionTarget, and positionTarget follows it smoothly. A share of 0.1
        // in a step shortens a gap of 100 to 90.
        Settings.positionTarget =
            Maths.Lerp(Settings.positionTarget, Settings.PositionTarget, Clock.Step * Settings.DampingTarget);
        // Taken before the heading turn, because that turn moves the local axes in which this
        // direction is expressed.
        Vector3 direction = SteeringDirection;
        Settings.mainRot = Quaternion.Facing(Settings.positionTarget - Transform.Position);
        TurnTowardsHeading(type == Type.Helicopter ? 0.1f : 1);

        // Rolling into the turn, against the pull back to level, is what banks the aircraft.
        Transform.TurnLocally(new Vector3(-direction.Y, 0, -direction.X));
        Vector3 velocity = Transform.Forward * (Settings.Speed + Settings.MoveSpeed);
        body.Velocity = Settings.RealBehavior
            ? velocity
            : Maths.Lerp(body.Velocity, velocity, Clock.Step * Settings.DampingVelocity);
        if (type == Type.JetFigther) return;

        // Rotorcraft are pushed on as well, so the push comes after the velocity that would undo it.
        float limit = type == Type.Helicopter ? 25 : 45;
        Settings.rotationZ = Maths.Clamp(Settings.rotationZ, -limit, limit);
        body.Push(Transform.Forward * MathF.Max(Settings.Speed * body.Mass, 0));
    }

    void TurnTowardsHeading(float agility) =>
        Transform.Rotation =
            Maths.Lerp(Transform.Rotation, Settings.mainRot, Clock.Step * Settings.RotationSpeed * agility);

    void StretchEffects()
    {
        float seconds = AirInfo.RealSettingsSpeed / SpeedOfLongEffects;
        foreach (ParticleEmitter flame in effects.AfterBurner) flame.lifetime = seconds;
        foreach (Trail trail in effects.WindTrail) trail.time = Transform.Euler.Z > 5 ? seconds : 0;
    }

    /// <summary>
    /// Exactly zero still counts as having fuel.
    /// </summary>
    bool HasRunDry => Fuel.Fuel < 0;

    /// <summary>
    /// FuelLow is worked out afresh each step, so added fuel clears it. The order matters: fuel is
    /// taken first, so both the warning and the engine cut see this step's level.
    /// </summary>
    void BurnFuel()
    {
        if (!Fuel.UnlimitFuel && Sensors.Engine) Fuel.Fuel -= FuelPerStep;
        Sensors.FuelLow = Fuel.Fuel < Fuel.FuelMin;
        if (HasRunDry) Sensors.Engine = false;
        if (Sensors.FuelLow) TargetInfo.Target = null;
    }

    void AvoidObstacles()
    {
        weapons.Missiles?.EnemyInRange = TargetInfo.angleOfAttack.Y < LinedUp;
        Vector3 ahead = Transform.Forward;
        if (Settings.findWay) FeelSides(ahead);

        float change = Clock.Step * Settings.SpeedRate;
        // The forward reach grows with speed: half of RaySize at rest, all of it at Speed 50.
        if (IsBlocked(ahead, (Settings.Speed * 0.01f + 0.5f) * Settings.RaySize))
        {
            Rise(Clock.Step);
            Settings.Speed = Settings.Speed > 0 && Settings.Speed < Settings.SpeedMax ? Settings.Speed - change : 0;
            Body?.Gravity = false;
        }
        else if (Settings.Speed < MathF.Min(Settings.SpeedTmp, Settings.SpeedMax) && !Sensors.FuelLow)
        {
            // Speed returns only up to the starting value kept in SpeedTmp, or SpeedMax if lower.
            // Low fuel blocks this, or it would undo the slowing done by Land.
            Settings.Speed += change;
        }
    }

    void FeelSides(Vector3 ahead)
    {
        const float DegreesPerSecond = 10;
        float reach = Settings.RaySize + Settings.Speed;
        Quaternion toRight = Quaternion.Around(Transform.Up, Settings.RayAngle / 2);
        bool isLeftBlocked = IsBlocked(toRight.Inverted * ahead, reach);
        bool isRightBlocked = IsBlocked(toRight * ahead, reach);
        // A blocked left side decides the sign, so with both sides blocked the turn is the same as
        // for left alone. A step of 0.02 s turns 0.2 degrees.
        float turn = (isLeftBlocked ? 1 : -1) * DegreesPerSecond * Clock.Step;
        if (isLeftBlocked || isRightBlocked) Transform.TurnAround(Transform.Position, Vector3.Up, turn);
        if (isRightBlocked) Rise(Clock.Step);
    }

    bool IsBlocked(Vector3 direction, float reach) =>
        Physics.CastRay(new Ray(Transform.Position, direction), out _, reach, Settings.HitLayer);
}
