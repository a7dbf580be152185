/*
 * Passes a fade-out or a new state on to the character's animator. For a change, state decides
 * whether stateAsset or stateClip is used; if the chosen one is empty nothing happens, even when
 * the other is set.
 */
namespace Kiln.Characters;

/// <summary>Plays a state or a clip on one of a character's layers, or clears that layer.</summary>
public sealed class ActionCharacterState() : CharacterAction(TargetCharacter.Target.Player)
{
    public enum StateAction { Change, Reset }

    public enum StateInput { StateAsset, AnimationClip }

    public StateAction action;
    public CharacterAnimation.Layer layer;
    public BoneMask? avatarMask;
    public StateInput state;
    public CharacterState? stateAsset;
    public AnimationClip? stateClip;
    public float weight = 1;
    /// <summary>
    /// Used by both actions, whereas the mask, weight and speed matter only for Change.
    /// </summary>
    public float transitionTime = 0.25f;
    public NumberProperty speed = new(1);

    protected override void Apply(Character subject, SceneObject? invoker)
    {
        if (action == StateAction.Reset)
            subject.animator?.ResetState(transitionTime, layer);
        else if (state == StateInput.StateAsset && stateAsset != null)
            subject.animator?.SetState(stateAsset, avatarMask, weight, transitionTime, speed.GetValue(invoker), layer);
        else if (state == StateInput.AnimationClip && stateClip != null)
            subject.animator?.SetState(stateClip, avatarMask, weight, transitionTime, speed.GetValue(invoker), layer);
    }
}
