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

    /// <summary>
    /// A stat or an attribute that repeats a key would overwrite its namesake in every object, so it is refused; an
    /// effect is looked up by its first.
    /// </summary>
    void IChecksContent.Check(ContentNode node)
    {
        RepeatedKeys.Remark(node, GetStatusEffectAssets(), asset => asset.uniqueID, nameof(DefinitionAsset.uniqueID));
        foreach (DefinitionAsset[] assets in (DefinitionAsset[][])[GetStatAssets(), GetAttrAssets()])
        {
            RepeatedKeys.Refuse(node, assets, asset => asset.uniqueID, nameof(DefinitionAsset.uniqueID));
            RepeatedKeys.Refuse(node, assets.Select(asset => asset.Definition), definition => definition.uniqueName,
                nameof(Definition.uniqueName));
        }
    }
}
