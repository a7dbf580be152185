using Kiln.Localization;

/// <summary>Anything that can be shot and killed.</summary>
public abstract class IUnit : Component
{
    public bool IsBoss;

    /// <summary>As the kill feed shows it, in the main language.</summary>
    public string UnitName = "";

    /// <summary>The number of its name's translations in the localization database; 0 shows it as it is.</summary>
    public int UnitNameID;

    public int MaxHp = 1;

    /// <summary>Filled on the first frame. It can go below 0.</summary>
    public int CurrentHp;

    public bool isAlive = true;

    [RunTime]
    public IndicatorTarget? _indicatorTarget;

    [RunTime]
    public int killCount;

    [RunTime]
    public int missileOrBombKillCount;

    /// <summary>Metres.</summary>
    [RunTime]
    public float longestKillRange;

    [RunTime]
    public int shootCount;

    [RunTime]
    public int hitCount;

    [RunTime]
    public List<Turret> turrets = [];

    public PlayerAttackType playerAttackType;

    /// <summary>What would block the view through the sight.</summary>
    public List<MeshRenderer> onSnipeHidingMeshes = [];

    public IndicatorTarget? indicatorTarget =>
        _indicatorTarget = _indicatorTarget.OrNull() ?? SceneObject.GetInChildren<IndicatorTarget>();

    /// <summary>Its name in the current language.</summary>
    public string ShownName => new LocString(UnitName) { translationID = UnitNameID }.GetText();

    public float hitRate => shootCount == 0 ? 0 : (float)hitCount / shootCount;

    /// <summary>Alive, and still in the scene.</summary>
    public bool IsFighting => isAlive && !IsDestroyed;

    protected RigidBody? Body => field = field.OrNull() ?? Get<RigidBody>();

    public void ShowIndicator(bool shown)
    {
        if (indicatorTarget is { } indicator) indicator.Enabled = shown;
    }

    /// <summary>What every death shares: the line in the kill feed, one effect, and an end to the indicator.</summary>
    /// <param name="killer">Null when nobody gets the credit.</param>
    /// <param name="effects">The templates to pick from.</param>
    protected void Perish(IUnit? killer, List<SceneObject?> effects)
    {
        bool byPlayer = killer != null && killer == Player.instance.OrNull()?.currentUnit;
        string killerName = byPlayer ? "Player" : killer?.ShownName ?? "";
        KillFeed.Instance.OrNull()?.AddKillFeedItem(killerName, ShownName, DistanceTo(killer));
        effects.PickAny()?.Copy(Transform);
        ShowIndicator(false);
        isAlive = false;
    }

    /// <summary>An aircraft's death, which also counts towards the killer's longest kill.</summary>
    protected void PerishAloft(IUnit? killer, List<SceneObject?> effects)
    {
        if (killer != null && KillFeed.Instance.Exists())
            killer.longestKillRange = MathF.Max(killer.longestKillRange, DistanceTo(killer));
        foreach (Propeller propeller in SceneObject.GetAllInChildren<Propeller>()) propeller.speed = 0;
        Perish(killer, effects);
    }

    /// <summary>Hands an aircraft's body over to gravity.</summary>
    protected void Fall()
    {
        if (Body is not { } body) return;
        body.Gravity = true;
        body.LockRotation = false;
    }

    /// <summary>Breaks off the collider at a contact point, if it is made to break.</summary>
    /// <returns>The loose part's body, or null.</returns>
    protected static RigidBody? BreakOff(ContactPoint point)
    {
        SceneObject part = point.Own.SceneObject;
        if (part.Get<DetatchablePart>() == null) return null;
        part.Transform.SetParent(Stage.Root);
        return part.GetOrAdd<RigidBody>();
    }

    float DistanceTo(IUnit? other) =>
        other == null ? 0 : Vector3.Distance(Transform.Position, other.Transform.Position);
}
