public sealed partial class Vantor
{
    /// <summary>Above this engine force a rotor is a blur, and lifts.</summary>
    const float LiftForce = 30;

    /// <summary>
    /// The order carries data between the steps: RunEngine may switch to Waypoint mode,
    /// SteerAlongRoute then measures WayDistance in that mode, and StepMode compares it in
    /// AdvanceRoute. Ammunition is counted before StepMode because IsReadyToAttack reads the
    /// counts.
    /// </summary>
    protected override void EveryFrame()
    {
        if (!isAlive)
        {
            weapons.AimAt(null);
            weapons.ReleaseTriggers();
            return;
        }

        // Several steps below count frames, not time, and would run on through a pause.
        if (Clock.Scale == 0) return;

        // An engine that has burnt its last fuel stays off, whatever power is left set.
        Sensors.Engine |= AirInfo.EngineForce > 0.1f && !HasRunDry;
        if (!IsFlownByAi) FlyManually();
        else if (Sensors.FuelLow) AirInfo.mode = Mode.Land;
        if (Sensors.Engine) RunEngine();
        if (IsFlownByAi)
        {
            SteerAlongRoute();
            TargetBehaviorCal();
        }
        weapons.CountAmmo();
        StepMode();
    }

    void RunEngine()
    {
        SpinRotors();
        // Position and distance are refreshed only here, so without a target, or with the engine
        // off, the last values stay.
        if (TargetInfo.Target.OrNull() is { } target && IsCombatant)
        {
            TargetInfo.TargetPosition = target.Transform.Position;
            TargetInfo.TargetDistance = Vector3.Distance(TargetInfo.TargetPosition, Transform.Position);
            weapons.AimAt(target);
        }
        if (weapons.HasAny)
        {
            Sensors.Shooting = TargetInfo.angleOfAttack.Y < LinedUp;
            weapons.Gun?.EnemyInRange = Sensors.Shooting;
        }
        Settings.EngineSound?.volume = MathF.Min(Settings.Speed / 25, 1);
        // Losing the target sends an AI aircraft back to its route from whatever mode it was in.
        // Low fuel is left out so that Land is kept.
        if (!HasTarget && !Sensors.FuelLow && IsFlownByAi) AirInfo.mode = Mode.Waypoint;
    }

    void SpinRotors()
    {
        SpinRotor(Helicoper.MainRotor, Helicoper.RotorAngleM, Helicoper.BlurMainRotor, Helicoper.RotorAngleBM);
        SpinRotor(Helicoper.RearRotor, Helicoper.RotorAngleR, Helicoper.BlurRearRotor, Helicoper.RotorAngleBR);
    }

    /// <summary>
    /// The sharp and blurred meshes swap at LiftForce, and only the visible one turns. At force 20
    /// the sharp rotor turns 20 degrees a frame; at 50 the blurred one turns 50. Without a sharp
    /// mesh nothing happens, even if a blurred one is set.
    /// </summary>
    void SpinRotor(SceneObject? sharp, RotorAngle sharpAxis, SceneObject? blur, RotorAngle blurAxis)
    {
        if (!sharp.Exists()) return;
        bool isBlurred = AirInfo.EngineForce > LiftForce;
        sharp.SetActive(!isBlurred);
        blur?.SetActive(isBlurred);

        Vector3 turn = Vector3.Zero;
        // The enum value is used as a component index, so it must be 0, 1 or 2.
        turn[(int)(isBlurred ? blurAxis : sharpAxis)] = AirInfo.EngineForce;
        (isBlurred ? blur : sharp)?.Transform.TurnLocally(turn);
    }

    /// <summary>
    /// A mode without a case, such as EngineOff, does nothing here and lasts until other code
    /// changes it.
    /// </summary>
    void StepMode()
    {
        switch (AirInfo.mode)
        {
            case Mode.Idle: Enter(Mode.Waypoint); break;
            case Mode.Waypoint: Patrol(); break;
            case Mode.Combat: Fight(); break;
            case Mode.Turn: TurnAway(); break;
            case Mode.TakeOff: TakeOff(); break;
            case Mode.Land: Land(); break;
        }
    }

    /// <summary>
    /// Records the start time along with the mode. Direct assignments to AirInfo.mode leave that
    /// time as it was.
    /// </summary>
    void Enter(Mode mode) => (AirInfo.mode, targetSet.timestatetemp) = (mode, Clock.Time);

    void Patrol()
    {
        if (HasTarget && IsCombatant && !Sensors.FuelLow)
        {
            // Must come before IsReadyToAttack, which judges bombing by this angle.
            TargetInfo.angleOfAttack.Y = AngleToTarget();
            if (IsReadyToAttack()) Enter(Mode.Combat);
        }
        // Does nothing if the mode has just become Combat, since AdvanceRoute checks for Waypoint
        // itself.
        AdvanceRoute();
    }

    bool IsReadyToAttack()
    {
        bool isJet = type == Type.JetFigther;
        float gunRange =
            isJet ? MathF.Min(targetSet.AttackRangeMax, targetSet.AttackRangeMin) : targetSet.AttackRangeMax;
        bool canBomb = isJet ? IsFlownByAi : TargetInfo.angleOfAttack.Y < RoughlyAhead;
        // Only the gun depends on distance. Any missile count other than zero is enough at any
        // range.
        return (TargetInfo.TargetDistance < gunRange && weapons.GunAmmo != 0)
            || weapons.MissileAmmo != 0
            || (canBomb && weapons.BombsAmmo != 0);
    }

    /// <summary>Drives the steering point ahead and up until the target is far enough for another pass.</summary>
    void TurnAway()
    {
        if (TargetInfo.targetType == TargetType.None) return;
        bool isStatic = TargetInfo.targetType == TargetType.Static;
        if (HasTarget) TargetInfo.angleOfAttack.Y = AngleToTarget();
        if (isStatic) targetSet.directionTurn.Y = 0;

        // Read before the point moves, so the vertical part of that move is discarded when Y is
        // set below.
        float height = AboveGround(Settings.PositionTarget.Y);
        if (Settings.RealBehavior)
            Settings.PositionTarget += (Transform.Forward + targetSet.directionTurn) * Settings.SpeedRate;
        Settings.PositionTarget.Y = height + Settings.Speed * (isStatic ? 0.5f : 1);
        if (Sensors.FuelLow) return;

        if (!isStatic && !HasTarget) AirInfo.mode = Mode.Waypoint;
        // Drawn again every frame, so the limit wavers: with AttackGndRangeMin at 100 it lies
        // between about 110 and 130, and the pass begins at the first draw below the distance.
        float farEnough = isStatic
            ? targetSet.AttackGndRangeMin + Dice.Range(10, 30)
            : targetSet.AttackRangeMin + Dice.Range(1, 11);
        if (TargetInfo.TargetDistance > farEnough) Enter(Mode.Combat);
    }

    void TakeOff()
    {
        Sensors.Engine = true;
        AirInfo.height = MathF.Round(Transform.Position.Y) - (GroundLevel ?? 0);
        if (type == Type.Helicopter) LiftOff();
        else RollAndClimb();
        // Clearing Gears is what lets PhysicsStep call Fly. The height is rounded, so 10.4 above
        // ground level 0 is not yet enough, while 10.6 counts as 11. Idle passes on to Waypoint at
        // the next StepMode.
        if (AirInfo.height > 10) (Sensors.Gears, AirInfo.mode) = (false, Mode.Idle);
    }

    void LiftOff()
    {
        // Added per frame: from the default 0.1 it takes about 300 frames to pass LiftForce.
        AirInfo.EngineForce += 0.1f;
        if (AirInfo.EngineForce > LiftForce) Rise(Clock.Delta);
    }

    void RollAndClimb()
    {
        const float RotateSpeed = 20;
        RollForward();
        if (Settings.Speed > RotateSpeed)
        {
            // Steer does not run while the gears are out, so this holds the heading last set,
            // which at first is the starting rotation.
            TurnTowardsHeading(1);
            float climb = Transform.ToLocalPoint(new Vector3(0, Transform.Position.Y + 45, 0)).Normalized.Y;
            Transform.TurnLocally(new Vector3(climb * Settings.Speed * -1.5f, 0, 0));
        }
        else if (Settings.Speed < Settings.SpeedMax)
        {
            Settings.Speed += 0.1f;
        }
    }

    void Land()
    {
        // The loss shrinks with height: 0.05 a frame at 50 above ground, 0.01 at 10.
        if (Settings.Speed > 0) Settings.Speed -= AirInfo.height / 1000;
        if (!Sensors.FuelLow && IsFlownByAi) AirInfo.mode = Mode.Idle;
    }

    /// <summary>
    /// Twice Speed matches the velocity that Steer settles at, where MoveSpeed has caught up with
    /// Speed.
    /// </summary>
    void RollForward() => Transform.MoveLocally(Vector3.Forward * (2 * Settings.Speed * Clock.Delta));

    void Rise(float metres) => Transform.Position += Vector3.Up * metres;
}
