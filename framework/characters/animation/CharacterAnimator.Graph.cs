/*
 * Hands gestures and states on to characterAnimation, which does the playing. While that field is
 * null, commands are dropped, not kept for later, and GetState gives null. Gestures have no layer;
 * states are set, weighted and cleared by layer, which is passed on as its integer value.
 */
using static Kiln.Characters.PlayableGesture;

namespace Kiln.Characters;

// Gestures and states. Times are seconds of fading.
public sealed partial class CharacterAnimator
{
    CharacterAnimation? characterAnimation;

    /// <summary>
    /// The order changes on the way: speed comes second here but last in the inner call. Speed and
    /// both fades are floats, so the compiler would not notice a swap.
    /// </summary>
    public void PlayGesture(
        AnimationClip clip, float speed, BoneMask? avatarMask, float transitionIn, float transitionOut) =>
        characterAnimation?.PlayGesture(clip, avatarMask, transitionIn, transitionOut, speed);

    public void CrossFadeGesture(
        AnimationClip clip, float speed, BoneMask? avatarMask, float transitionIn, float transitionOut) =>
        characterAnimation?.CrossFadeGesture(clip, avatarMask, transitionIn, transitionOut, speed);

    /// <summary>
    /// Plays a whole controller as the gesture, with parameters that go along to it.
    /// </summary>
    public void CrossFadeGesture(
        AnimatorController controller, float speed, BoneMask? avatarMask, float transitionIn, float transitionOut,
        params Parameter[] parameters) =>
        characterAnimation?.CrossFadeGesture(controller, avatarMask, transitionIn, transitionOut, speed, parameters);

    public void StopGesture(float transitionOut) => characterAnimation?.StopGesture(transitionOut);

    /// <summary>
    /// Weight, time and speed are floats in a row and keep this order in each overload.
    /// </summary>
    public void SetState(
        CharacterState state, BoneMask? avatarMask, float weight, float time, float speed,
        CharacterAnimation.Layer layer, params Parameter[] parameters) =>
        characterAnimation?.SetState(state, avatarMask, weight, time, speed, (int)layer, parameters);

    /// <summary>
    /// Only the overload for a bare controller takes syncTime.
    /// </summary>
    public void SetState(
        AnimatorController controller, BoneMask? avatarMask, float weight, float time, float speed,
        CharacterAnimation.Layer layer, bool syncTime, params Parameter[] parameters) =>
        characterAnimation?.SetState(controller, avatarMask, weight, time, speed, (int)layer, syncTime, parameters);

    public void SetState(
        AnimationClip clip, BoneMask? avatarMask, float weight, float time, float speed,
        CharacterAnimation.Layer layer) =>
        characterAnimation?.SetState(clip, avatarMask, weight, time, speed, (int)layer);

    public void ResetState(float time, CharacterAnimation.Layer layer) =>
        characterAnimation?.ResetState(time, (int)layer);

    /// <summary>
    /// The layer comes first here, but last in ResetState.
    /// </summary>
    public void ChangeStateWeight(CharacterAnimation.Layer layer, float weight) =>
        characterAnimation?.ChangeStateWeight((int)layer, weight);

    /// <summary>
    /// A null can mean that there is no animation yet, so it does not prove that the layer is
    /// empty.
    /// </summary>
    public CharacterState? GetState(CharacterAnimation.Layer layer) => characterAnimation?.GetState((int)layer);

    /// <summary>Replaces the base controller, and drops every state and gesture.</summary>
    public void ResetControllerTopology(AnimatorController? controller) =>
        characterAnimation?.ChangeRuntimeController(controller);
}
