/*
 * Runs the controller that a character state selects, or an empty one if it has none. ResetState
 * calls OnExitState for the leaving gesture.
 */
namespace Kiln.Characters;

/// <summary>Plays a <see cref="Characters.CharacterState"/>, between its two gestures.</summary>
public sealed class PlayableStateCharacter : PlayableStateRTC
{
    readonly CharacterAnimation animation;

    public PlayableStateCharacter(
        CharacterState state, CharacterAnimation animation, BoneMask? avatarMask, int layer, float fade, float speed,
        float weight, PlayableGesture.Parameter[] parameters)
        : base(state.GetRuntimeAnimatorController() ?? new AnimatorController(), avatarMask, layer, fade, speed, weight,
            parameters)
    {
        (CharacterState, this.animation) = (state, animation);
        // Constructing this object has an effect: the entering gesture, if any, starts at once.
        state.StartState(animation);
    }

    public override void OnExitState() => CharacterState!.ExitState(animation);
}
