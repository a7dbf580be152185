namespace Kiln.Stats;

/// <summary>Every definition that a <see cref="Stats"/> component carries.</summary>
public sealed class DatabaseStats : IDatabase, IChecksContent
{
    public StatsAsset? statsAsset;
    public AttrsAsset? attrsAsset;
    public StatusEffectsAsset? statusEffectsAsset;

    public static DatabaseStats Load() => LoadDatabase<DatabaseStats>();

    public StatAsset[] GetStatAssets() => statsAsset?.stats ?? [];

    public AttrAsset[] GetAttrAssets() => attrsAsset?.attributes ?? [];

    public StatusEffectAsset[] GetStatusEffectAssets() => statusEffectsAsset?.statusEffects ?? [];

    public StatusEffectAsset? GetStatusEffect(string uniqueID) =>
        Array.Find(GetStatusEffectAssets(), asset => asset.uniqueID == uniqueID);

    void IChecksContent.Check(ContentNode node)
    {
        foreach (DefinitionAsset[] assets in (DefinitionAsset[][])[GetStatAssets(), GetAttrAssets()])
        {
            RefuseTwins(node, assets.Select(asset => asset.uniqueID), "uniqueID");
            RefuseTwins(node, assets.Select(asset => asset.UniqueName), "uniqueName");
        }
    }

    static void RefuseTwins(ContentNode node, IEnumerable<string> keys, string what)
    {
        foreach ((string key, int count) in keys.CountBy(key => key))
            if (count > 1) throw node.Fault($"{count} definitions have the {what} '{key}'");
    }
}
