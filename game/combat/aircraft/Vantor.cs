/// <summary>
/// Flies one enemy aircraft. Every frame the mode machine chooses a steering point and the weapons to fire; every
/// physics step the flight model follows that point.
/// </summary>
public sealed partial class Vantor : IUnit, IContactListener
{
    /// <summary>
    /// Above LiftForce, so an aircraft that starts in the air has its rotors blurred and lifting at
    /// once.
    /// </summary>
    const float AirborneEngineForce = 50;

    /// <summary>One of these is made, as a child, when the aircraft dies.</summary>
    public List<SceneObject?> OnDeadEffects = [];

    public List<SceneObject> FlareEffects = [];
    public Control control;
    public Type type;
    public Weapons weapons = new();
    public TargetSet targetSet = new();
    public settings Settings = new();
    public Key Keyboard = new();
    public fuel Fuel = new();
    public Helic Helicoper = new();
    public Effects effects = new();
    public Wypoint Waypoint = new();
    public Sens Sensors = new();
    public AInfo AirInfo = new();
    public TrgInfo TargetInfo = new();

    /// <summary>
    /// VantorAddon sets the type to Transport during an evasion, so this turns false for that time
    /// and targeting and attacks pause.
    /// </summary>
    bool IsCombatant => type != Type.Transport;

    bool IsFlownByAi => control == Control.AI;

    bool HasTarget => TargetInfo.Target.Exists();

    /// <summary>Null without a terrain.</summary>
    float? GroundLevel => Terrain.Active?.HeightAt(Transform.Position);

    /// <summary>
    /// Contact with anything but a projectile costs 1 point before Toughness limits it, and the
    /// aircraft's own rounds are ignored. Once the hit points are gone, each further contact still
    /// breaks parts off, but only a living aircraft goes on to fall and credit a kill.
    /// </summary>
    public void WhenContactBegins(in Contact contact)
    {
        Projectile? round = contact.Other.Get<Projectile>();
        if (round?.Parent == this) return;
        IUnit? attacker = round?.Parent.OrNull();
        int damage = round?.Damage ?? 1;
        CurrentHp -= Get<Toughness>()?.Limit(damage) ?? damage;
        attacker?.hitCount += 1;
        if (CurrentHp > 0) return;

        foreach (ContactPoint point in contact.Points) BreakOff(point);
        if (!isAlive) return;
        Fall();
        attacker?.killCount += 1;
        Dead(attacker);
    }

    public void Dead(IUnit? killer)
    {
        PerishAloft(killer, OnDeadEffects);
        SceneObject.GetInChildren<Brindle.DetectExplosion>()?.isActive = false;
    }

    /// <summary>
    /// The order matters: PrepareEngine needs the height measured by PrepareAirframe, and
    /// ChooseFirstMode needs the route found by PrepareRoute.
    /// </summary>
    protected override void FirstFrame()
    {
        float floor = Corvane.Instance.OrNull()?.WorldCenter.Y ?? 0;
        // The limits are set relative to the world's centre height: 50 with a centre at 100
        // becomes 150.
        Settings.heightMin += floor;
        Settings.heightMax += floor;
        CurrentHp = MaxHp;
        (targetSet.timetolockcount, targetSet.timestatetemp) = (Clock.Time, 0);
        TargetInfo.targetType = TargetType.None;

        PrepareAirframe();
        PrepareEngine();
        PrepareWeapons();
        PrepareRoute();
        ChooseFirstMode();
    }

    void PrepareAirframe()
    {
        Settings.mainRot = Transform.Rotation;
        Settings.rb = Body;
        Body?.Mass = Settings.Mass;
        Helicoper.BlurMainRotor?.SetActive(false);
        Helicoper.BlurRearRotor?.SetActive(false);
        MeasureHeight();
        // Kept before the cap below. AvoidObstacles uses it as the speed to return to, and applies
        // SpeedMax itself.
        Settings.SpeedTmp = Settings.Speed;
        Settings.Speed = MathF.Min(Settings.Speed, Settings.SpeedMax);
    }

    void PrepareEngine()
    {
        if (Settings.EngineSound.Exists()) Settings.EngineSound.pitch = 0;
        else Settings.EngineSound = Get<SoundSource>();
        Settings.EngineSound?.volume = 0;

        // At a height of exactly 1 neither branch runs, and the gears, engine and gravity keep
        // their configured values.
        if (AirInfo.height > 1)
        {
            (Sensors.Gears, Sensors.Engine, AirInfo.EngineForce) = (false, true, AirborneEngineForce);
            Body?.Gravity = true;
        }
        else if (AirInfo.height < 1)
        {
            (Sensors.Gears, AirInfo.mode) = (true, Mode.EngineOff);
            Body?.Gravity = false;
        }
    }

    void PrepareWeapons()
    {
        // The shared Reload flag can only switch a weapon's own flag on, never off.
        foreach (IWeapon? fitted in (ReadOnlySpan<IWeapon?>)[weapons.Gun, weapons.Missiles, weapons.Bombs])
            fitted?.Reload |= weapons.Reload;
        weapons.CountAmmo();
        if (weapons.Gun is not { IsFitted: true } gun) return;
        weapons.deltagun = gun.Transform.Position.X - Transform.Position.X;
        // The gun is yawed by one degree for each unit of sideways offset along world X: an offset
        // of 2 gives -2 degrees.
        gun.Transform.Euler = new Vector3(0, -weapons.deltagun, 0);
    }

    void ChooseFirstMode()
    {
        if (!IsCombatant)
        {
            AirInfo.mode = Mode.Waypoint;
            return;
        }
        // Uses only a target assigned beforehand, as the search comes last. An enemy found by it
        // brings Combat later, through Fly or Patrol.
        if (!Sensors.FuelLow) AirInfo.mode = HasTarget ? Mode.Combat : Mode.Waypoint;
        Sensors.Engine |= HasTarget || Waypoint.WaypointBase.Exists();
        FindClosestEnemy();
    }

    /// <summary>
    /// The distance is absolute, so 5 below the terrain also reads as 5. Without a terrain the
    /// world height is used, which may be negative.
    /// </summary>
    void MeasureHeight() =>
        AirInfo.height = GroundLevel is { } ground ? MathF.Abs(Transform.Position.Y - ground) : Transform.Position.Y;

    /// <summary>A world height as whole metres above the terrain here; unchanged where there is no terrain.</summary>
    float AboveGround(float y) => GroundLevel is { } ground ? MathF.Round(y) - ground : y;
}
