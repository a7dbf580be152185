/*
 * Sets the parameters' starting values on the controller's node before it plays as a state.
 */
namespace Kiln.Characters;

public class PlayableStateRTC(
    AnimatorController controller, BoneMask? avatarMask, int layer, float fade, float speed, float weight,
    PlayableGesture.Parameter[] parameters)
    : PlayableState(Run(controller, parameters), avatarMask, layer, fade, speed, weight);
