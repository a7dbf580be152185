namespace Kiln.Stats;

/// <summary>A current value between a minimum and the value of a stat, such as health.</summary>
public sealed class Attribute : Definition
{
    public float minValue;

    /// <summary>The upper bound.</summary>
    public StatAsset? stat;

    /// <summary>How full it starts, 0 to 1.</summary>
    public float percent = 1;
}
