/*
 * Lasts for one length of its clip, even if the clip loops.
 */
namespace Kiln.Characters;

public sealed class PlayableGestureClip(
    AnimationClip clip, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed)
    : PlayableGesture(new ClipNode(clip), clip.Length, avatarMask, fadeIn, fadeOut, speed);
