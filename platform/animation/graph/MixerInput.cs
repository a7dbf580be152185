namespace Kiln.Platform;

public sealed class MixerInput(AnimationNode node, BoneMask? mask = null)
{
    public AnimationNode Node { get; } = node;

    public BoneMask? Mask { get; } = mask;

    /// <summary>How far it covers the inputs before it, 0 to 1.</summary>
    public float Weight { get; set => field = Maths.Clamp01(value); } = 1;
}
