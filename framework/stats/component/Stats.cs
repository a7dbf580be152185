/*
 * Builds one object's records of stats and attributes from the shared DatabaseStats, and offers
 * three events for following stats, attributes and status effects. RequireInit fills the
 * dictionaries once, from WhenCreated or from an earlier lookup by name. Stats are built before
 * attributes, because an attribute takes its starting value from a stat and subscribes to that
 * stat's record. Look leads from a name through a TLB dictionary to a uniqueID, and from there to
 * the record. With saveStats on, SaveLoadManager is told on the first frame and again on
 * destruction.
 */
namespace Kiln.Stats;

/// <summary>
/// One object's own stats, attributes and status effects. Stats and attributes are addressed by name.
/// </summary>
public sealed partial class Stats : GlobalID
{
    /// <summary>
    /// Read on the first frame and again on destruction, so it must not change in between, or the
    /// two calls to SaveLoadManager no longer pair up.
    /// </summary>
    public bool saveStats = true;
    public List<OverrideStatData> statsOverrides = [];

    /// <summary>From names to ids.</summary>
    readonly Dictionary<string, string> STATS_TLB = [], ATTRS_TLB = [];

    bool isBuilt;

    event Action<EventArgs>? onChangeStat;

    event Action<EventArgs>? onChangeAttr;

    event Action<EventArgs>? onChangeStef;

    /// <summary>
    /// Keyed by uniqueID, not by name, in the order of the database.
    /// </summary>
    public OrderedDictionary<string, RuntimeStatData> runtimeStatsData { get; } = [];

    public OrderedDictionary<string, RuntimeAttrData> runtimeAttrsData { get; } = [];

    public OrderedDictionary<string, RuntimeStefData> runtimeStefsData { get; } = [];

    public void AddOnChangeStat(Action<EventArgs> listener) => onChangeStat += listener;

    public void RemoveOnChangeStat(Action<EventArgs> listener) => onChangeStat -= listener;

    public void AddOnChangeAttr(Action<EventArgs> listener) => onChangeAttr += listener;

    public void RemoveOnChangeAttr(Action<EventArgs> listener) => onChangeAttr -= listener;

    public void AddOnChangeStef(Action<EventArgs> listener) => onChangeStef += listener;

    public void RemoveOnChangeStef(Action<EventArgs> listener) => onChangeStef -= listener;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        RequireInit();
    }

    protected override void FirstFrame()
    {
        if (saveStats) SaveLoadManager.Instance.Initialize(this);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // When the application exits, neither the save manager nor the status effects are dealt
        // with here.
        if (exitingApplication) return;
        if (saveStats) SaveLoadManager.Instance.OnDestroyIGameSave(this);
        ReleaseStatusEffects();
    }

    void RequireInit(bool forceInit = false)
    {
        if (isBuilt && !forceInit) return;
        // Set before building, so that a lookup through Look during the build returns from here at
        // once instead of starting another build.
        isBuilt = true;
        ReleaseStatusEffects();
        runtimeStatsData.Clear();
        runtimeAttrsData.Clear();
        runtimeStefsData.Clear();

        DatabaseStats database = DatabaseStats.Load();
        BuildStats(database.GetStatAssets());
        BuildAttributes(database.GetAttrAssets());
    }

    void BuildStats(StatAsset[] assets)
    {
        foreach (StatAsset asset in assets)
        {
            STATS_TLB[asset.UniqueName] = asset.uniqueID;
            runtimeStatsData[asset.uniqueID] = new RuntimeStatData(asset);
        }
        // Overrides come after all records exist. One whose id matches no stat is skipped, and
        // each flag replaces its own field only, so a base value can change while the formula
        // stays.
        foreach (OverrideStatData change in statsOverrides)
        {
            if (!runtimeStatsData.TryGetValue(change.statUniqueID, out RuntimeStatData? stat)) continue;
            if (change.overrideValue) stat.baseValue = change.baseValue;
            if (change.overrideFormula) stat.formula = change.formula;
        }
    }

    void BuildAttributes(AttrAsset[] assets)
    {
        foreach (AttrAsset asset in assets) ATTRS_TLB[asset.UniqueName] = asset.uniqueID;
        foreach (AttrAsset asset in assets)
        {
            if (asset.attribute.stat is not { } bound)
            {
                Log.Error($"Attribute {asset.UniqueName} has no Stat assigned", this);
                // The name stays in ATTRS_TLB without a record, so a later lookup fails with the
                // RTD message.
                continue;
            }
            // With a minimum of 20, a stat value of 120 and a percent of 0.5, the attribute starts
            // at 70.
            float value = Maths.Lerp(asset.attribute.minValue, GetStat(bound.UniqueName), asset.attribute.percent);
            RuntimeAttrData attribute =
                runtimeAttrsData[asset.uniqueID] = new RuntimeAttrData(asset, bound) { value = value };
            // Passes the current value through Store again whenever the bound stat changes. A stat
            // without a record gets no handler.
            runtimeStatsData.GetValueOrDefault(bound.uniqueID)?.onChange += () => Store(attribute, attribute.value);
        }
    }

    RuntimeStatData? GetRuntimeStat(string name) => Look("Stat ", name, STATS_TLB, runtimeStatsData);

    RuntimeAttrData? GetRuntimeAttr(string name) => Look("Attribute ", name, ATTRS_TLB, runtimeAttrsData);

    T? Look<T>(string kind, string name, Dictionary<string, string> ids, OrderedDictionary<string, T> records)
        where T : class
    {
        RequireInit();
        if (ids.TryGetValue(name, out string? id) && records.TryGetValue(id, out T? record)) return record;
        // A null id means that the name is unknown; otherwise the name has an id but no record.
        Log.Error(
            kind + name + (id == null ? " not present in TLB. Did you remove it?" : " not present in RTD. Did you remove it?"),
            this);
        return null;
    }
}
