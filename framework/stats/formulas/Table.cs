namespace Kiln.Stats;

/// <summary>
/// Turns progress, such as experience, into tiers from 1 up. Each tier takes one threshold more than the last.
/// </summary>
public sealed class Table
{
    public float maxTier = 99;
    public float threshold = 50;

    public static float Tier(float progress, float maxTier, float threshold) =>
        MathF.Min(MathF.Floor((MathF.Sqrt(8 * progress / threshold + 1) + 1) / 2), maxTier);

    /// <summary>The progress at which a tier begins.</summary>
    public static float Progress(float tier, float threshold) => MathF.Floor((tier * tier - tier) * threshold * 0.5f);

    public float Tier(float progress) => Tier(progress, maxTier, threshold);

    /// <summary>How far it is to the next tier, 0 to 1; 1 at the last.</summary>
    public float PercentNextTier(float progress)
    {
        float tier = Tier(progress);
        if (tier >= maxTier) return 1;
        float start = Progress(tier, threshold);
        return (progress - start) / (Progress(MathF.Min(tier + 1, maxTier), threshold) - start);
    }
}
