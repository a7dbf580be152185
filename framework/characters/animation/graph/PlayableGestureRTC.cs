namespace Kiln.Characters;

/// <summary>Plays a controller for as long as its longest clip.</summary>
public sealed class PlayableGestureRTC(
    AnimatorController controller, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed,
    PlayableGesture.Parameter[] parameters)
    : PlayableGesture(Run(controller, parameters), controller.LongestClip, avatarMask, fadeIn, fadeOut, speed);
