namespace Kiln.Stats;

/// <summary>A change to one stat that leaves its base value alone. It is not saved.</summary>
public sealed class StatModifier
{
    /// <summary>All constants are added first; then the sum of all percentages applies once.</summary>
    public enum EffectType { Contant = 100, Percent = 200 }

    public StatAsset? stat;
    public EffectType type = EffectType.Contant;
    public float value;
}
