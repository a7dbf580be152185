/*
 * Gives interfaces the texts, icons and colours of this object's stats, attributes and status
 * effects. Each getter reads one field through the lookup for its kind, at the end of the class.
 * Those lookups never return null, so the getters need no checks of their own.
 */
namespace Kiln.Stats;

// A name or id that this object does not hold shows as a blank definition does.
public sealed partial class Stats
{
    public string GetStatTitle(string stat) => StatNamed(stat).title.GetText();

    public string GetStatShortName(string stat) => StatNamed(stat).shortName;

    public string GetStatDescription(string stat) => StatNamed(stat).description.GetText();

    public Sprite? GetStatIcon(string stat) => StatNamed(stat).icon;

    public Color GetStatColor(string stat) => StatNamed(stat).color;

    public string GetAttrTitle(string attribute) => AttributeNamed(attribute).title.GetText();

    public string GetAttrShortName(string attribute) => AttributeNamed(attribute).shortName;

    public string GetAttrDescription(string attribute) => AttributeNamed(attribute).description.GetText();

    public Sprite? GetAttrIcon(string attribute) => AttributeNamed(attribute).icon;

    public Color GetAttrColor(string attribute) => AttributeNamed(attribute).color;

    /// <summary>
    /// Effects are found by id among this object's records. Ending an effect's last entry leaves
    /// its record in place, so the title can still be read.
    /// </summary>
    public string GetStatusEffectTitle(string uniqueID) => EffectWith(uniqueID).title.GetText();

    public string GetStatusEffectDescription(string uniqueID) => EffectWith(uniqueID).description.GetText();

    public Sprite? GetStatusEffectIcon(string uniqueID) => EffectWith(uniqueID).icon;

    public Color GetStatusEffectColor(string uniqueID) => EffectWith(uniqueID).color;

    Stat StatNamed(string name) => GetRuntimeStat(name)?.statAsset.stat ?? new();

    /// <summary>
    /// The definition is the attribute's own, not that of the stat that bounds it.
    /// </summary>
    Attribute AttributeNamed(string name) => GetRuntimeAttr(name)?.attrAsset.attribute ?? new();

    StatusEffect EffectWith(string uniqueID) => FindRecord(uniqueID)?.statusEffect.statusEffect ?? new();
}
