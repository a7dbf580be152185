namespace Kiln.Characters;

/// <summary>A clip that does not loop ends its state when it has played.</summary>
public sealed class PlayableStateClip(
    AnimationClip clip, BoneMask? avatarMask, int layer, float fade, float speed, float weight)
    : PlayableState(
        new ClipNode(clip) { Duration = clip.loop ? float.PositiveInfinity : clip.Length }, avatarMask, layer, fade,
        speed, weight);
