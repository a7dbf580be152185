using Brindle;

/// <summary>Makes an aircraft evade missiles and drop flares, and tightens its turn when an attack drags on.</summary>
public sealed class VantorAddon : Component
{
    /// <summary>Seconds of combat after which the faster turn rate applies.</summary>
    public const float FastSpeedAffectTime = 6;

    const float FlareChanceOnTurn = 0.4f;
    const float FlareChanceOnEvasion = 0.6f;

    [RunTime]
    public Vantor vantor = null!;

    /// <summary>The aircraft's mode as last seen.</summary>
    [RunTime]
    public Vantor.Mode mode;

    public float RotationSpeed = 0.3f;
    public float RotationSpeedFast = 3;

    [RunTime]
    public float _FastSpeedAffectTime;

    [RunTime]
    public bool isFlaring;

    public SceneObject? FlarePrefab;

    /// <summary>The missiles keep this list themselves.</summary>
    [RunTime]
    public List<Missile> comingMissileList = [];

    [RunTime]
    public bool hasComingMissile;

    Vantor.Type? kindBeforeEvasion;
    int threatsEnded;

    /// <summary>After a moment, gives up the attack and follows the route.</summary>
    public void Evade() => EvadeSoon().Forget(this);

    public void RecoverEvade()
    {
        threatsEnded++;
        if (kindBeforeEvasion is not { } kind) return;
        (vantor.type, vantor.AirInfo.mode) = (kind, Vantor.Mode.Turn);
        kindBeforeEvasion = null;
    }

    /// <summary>Drops a string of flares, and draws the aircraft's signature aside while they burn.</summary>
    public void Flare() => DropFlares().Forget(this);

    protected override void FirstFrame()
    {
        vantor = Require<Vantor>();
        mode = vantor.AirInfo.mode;
    }

    protected override void EveryFrame()
    {
        if (hasComingMissile != comingMissileList.Count > 0)
        {
            hasComingMissile = !hasComingMissile;
            if (hasComingMissile) Evade();
            else RecoverEvade();
        }
        if (vantor.AirInfo.mode != mode) Follow(vantor.AirInfo.mode);
        if (mode != Vantor.Mode.Combat) return;
        _FastSpeedAffectTime += Clock.Delta;
        vantor.Settings.RotationSpeed = _FastSpeedAffectTime >= FastSpeedAffectTime ? RotationSpeedFast : RotationSpeed;
    }

    void Follow(Vantor.Mode newMode)
    {
        mode = newMode;
        vantor.Settings.RotationSpeed = RotationSpeed;
        if (mode == Vantor.Mode.Combat) _FastSpeedAffectTime = 0;
        else if (mode == Vantor.Mode.Turn && Dice.Value < FlareChanceOnTurn) Flare();
    }

    async Task EvadeSoon()
    {
        int threat = threatsEnded;
        await Delay.Seconds(Dice.Range(0.3f, 0.8f));
        if (IsDestroyed || threat != threatsEnded) return;

        // A transport never attacks.
        kindBeforeEvasion ??= vantor.type;
        (vantor.type, vantor.AirInfo.mode) = (Vantor.Type.Transport, Vantor.Mode.Waypoint);
        if (Dice.Value < FlareChanceOnEvasion) Flare();
    }

    async Task DropFlares()
    {
        if (FlarePrefab == null || vantor.indicatorTarget?.Transform is not { } signature) return;
        isFlaring = true;
        await Delay.Seconds(Dice.Range(1f, 2f));
        if (IsDestroyed) return;

        LeaveBehind(signature);
        (int count, float interval) = (Dice.Range(2, 10), Dice.Range(0.1f, 1f));
        for (int i = 0; i < count && vantor.IsFighting; i++)
        {
            FlarePrefab.Copy(Transform.Position, Quaternion.Identity);
            await Delay.Seconds(interval);
        }

        await Delay.Seconds(1.5f);
        DrawIn(signature);
        await Delay.Seconds(1);
        isFlaring = false;
    }

    /// <summary>Holds the signature by the first flare while the aircraft flies on. It then trails behind.</summary>
    static void LeaveBehind(Transform signature)
    {
        Vector3 start = signature.Position;
        var aside = new Vector3(Dice.Range(0f, 10f), 0, Dice.Range(0f, 10f));
        _ = new Tween(signature, 1.5f, t => signature.Position = start + aside * t);
    }

    static void DrawIn(Transform signature)
    {
        Vector3 start = signature.LocalPosition;
        _ = new Tween(signature, 1, t => signature.LocalPosition = start * (1 - t));
    }
}
