public sealed partial class Vantor
{
    // Degrees between the nose and the target.
    const float DeadAhead = 1;
    const float LinedUp = 4;
    const float MissileCone = 5;
    const float RoughlyAhead = 10;

    /// <summary>
    /// The limits themselves still belong to the band.
    /// </summary>
    bool IsOutsideHeightBand => AirInfo.height < Settings.heightMin || AirInfo.height > Settings.heightMax;

    /// <summary>Chooses the manoeuvre for the distance to a point.</summary>
    /// <returns>Always true.</returns>
    public bool shootTarget(Vector3 targetPos)
    {
        float distance = Vector3.Distance(Transform.Position, targetPos);
        if (distance > targetSet.AttackRangeMax) return true;
        // Set before the manoeuvre, because a turn drawn there sets it back to false and that must
        // be the last word.
        targetSet.attacking = true;
        if (type == Type.JetFigther) ManoeuvreJet(distance);
        else if (type == Type.Helicopter) ManoeuvreHelicopter(distance);
        return true;
    }

    /// <summary>Breaks off the attack.</summary>
    public void turnPosition()
    {
        DrawTurn(-1, 2);
        AirInfo.mode = Mode.Turn;
    }

    /// <summary>
    /// Draws a new direction but, unlike turnPosition, leaves AirInfo.mode as it is, so Fight can
    /// go on to the weapons.
    /// </summary>
    public void turnPositionChase() => DrawTurn(10, 30);

    public void turnPositionDn() => DrawTurn(-1, 30);

    /// <summary>
    /// The upper bound is left out of the whole-number draw, and one is then added to each axis:
    /// (-1, 2) gives 0 to 2, (10, 30) gives 11 to 30 and (-1, 30) gives 0 to 30.
    /// </summary>
    void DrawTurn(int from, int to)
    {
        targetSet.directionTurn =
            new Vector3(Dice.Range(from, to), Dice.Range(from, to), Dice.Range(from, to)) + Vector3.One;
        (targetSet.timestatetemp, targetSet.attacking) = (Clock.Time, false);
    }

    /// <summary>
    /// Settles the mode first and uses weapons only if it is still Combat; CloseIn can change it to
    /// Turn through turnPosition. Each Engage overwrites the weapon choice, so the last one wins:
    /// at 3 degrees from a static target, with all three in reach, an AI ends with the bombs.
    /// </summary>
    void Fight()
    {
        if (IsFlownByAi && HasTarget) CloseIn();
        else if (IsFlownByAi) Enter(Mode.Waypoint);
        if (!weapons.HasAny) AirInfo.mode = Mode.Waypoint;
        if (AirInfo.mode != Mode.Combat) return;

        float angle = TargetInfo.angleOfAttack.Y;
        if (CanReach(weapons.Gun, weapons.GunAmmo))
        {
            Engage(weapons.Gun!, weapon.Gun, angle < RoughlyAhead);
            // For an AI this does not add up from call to call, because CloseIn sets the position
            // afresh: a speed of 90 aims 30 lower.
            if (angle < RoughlyAhead) Settings.PositionTarget.Y -= Settings.Speed / 3;
        }
        if (!IsFlownByAi) return;
        if (angle < RoughlyAhead && CanReach(weapons.Missiles, weapons.MissileAmmo))
            Engage(weapons.Missiles!, weapon.Missiles, angle < MissileCone);
        if (angle < LinedUp && TargetInfo.targetType == TargetType.Static && CanReach(weapons.Bombs, weapons.BombsAmmo))
            Engage(weapons.Bombs!, weapon.Bombs, true);
    }

    void CloseIn()
    {
        Sensors.Engine = true;
        // X keeps the raw angle and Y the angle less the gun's correction: 6 degrees with a
        // deltagun of 2 gives 6 and 4. Fight judges all weapons by Y.
        float angle = TargetInfo.angleOfAttack.X = AngleToTarget();
        if (weapons.Gun is { type: IWeapon.Type.Gun }) angle -= weapons.deltagun;
        TargetInfo.angleOfAttack.Y = angle;
        weapons.Gun?.EnemyInRange = angle < DeadAhead;
        weapons.Missiles?.EnemyInRange = angle < LinedUp;
        Settings.PositionTarget = TargetInfo.Target!.Transform.Position;
        shootTarget(Settings.PositionTarget);
    }

    /// <summary>
    /// Only an ammo count of exactly zero rules a weapon out, and a target exactly at AttackRange
    /// is out of reach.
    /// </summary>
    bool CanReach(IWeapon? fitted, float ammo) =>
        fitted is { IsFitted: true } && ammo != 0 && fitted.AttackRange > TargetInfo.TargetDistance;

    void Engage(IWeapon fitted, weapon kind, bool isOnTarget)
    {
        weapons.WepType = isOnTarget ? kind : weapon.None;
        fitted.EnemyInRange = Sensors.Shooting = isOnTarget;
    }

    void ManoeuvreJet(float distance)
    {
        // If the jet must also break off, the direction drawn here is replaced by the one from
        // turnPosition.
        if (distance < targetSet.AttackRangeMin && AirInfo.height > Settings.heightMin) turnPositionChase();
        bool mustBreakOff = TargetInfo.targetType switch
        {
            TargetType.Static => distance < targetSet.AttackGndRangeMin || IsOutsideHeightBand,
            TargetType.Dynamic => distance > targetSet.AttackRangeMin && IsOutsideHeightBand,
            _ => false,
        };
        if (mustBreakOff) turnPosition();
    }

    void ManoeuvreHelicopter(float distance)
    {
        float change = Clock.Step * Settings.SpeedRate;
        if (distance < targetSet.AttackRangeMin && !Sensors.FuelLow)
        {
            Body?.Gravity = true;
            // Inside the band the helicopter keeps its speed and goes on attacking; outside it, it
            // slows for a static target, speeds up for others, and breaks off.
            if (!IsOutsideHeightBand || TargetInfo.targetType == TargetType.None) return;
            Settings.Speed += TargetInfo.targetType == TargetType.Static ? -change : change;
            turnPosition();
        }
        else if (Settings.Speed > 0 && !Sensors.FuelLow)
        {
            // Can pass zero by less than one change: 0.5 less 0.8 leaves -0.3, which the last
            // branch sets to 0 on a later call.
            Settings.Speed -= change;
            Body?.Gravity = false;
            if (IsOutsideHeightBand) turnPositionDn();
        }
        else
        {
            // Also reached at any distance within attack range when fuel is low.
            Settings.Speed = 0;
        }
    }
}
