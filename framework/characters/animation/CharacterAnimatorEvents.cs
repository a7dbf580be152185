using System.Collections;
using static Kiln.Characters.CharacterLocomotion;

namespace Kiln.Characters;

/// <summary>On a character's model: the methods that its clips' events call by name.</summary>
public sealed class CharacterAnimatorEvents : Component
{
    /// <summary>A clip with a smaller share of the pose makes no steps, so a blend does not make each twice.</summary>
    const float LeastStepWeight = 0.4f;

    Character character = null!;

    public void Setup(Character character) => this.character = character;

    public void Event_KeepPosition(float timeout) => Keep(ANIM_CONSTRAINT.KEEP_POSITION, timeout);

    public void Event_KeepMovement(float timeout) => Keep(ANIM_CONSTRAINT.KEEP_MOVEMENT, timeout);

    public void Event_LeftStep(AnimationCue cue) => Step(STEP.Left, cue);

    public void Event_RightStep(AnimationCue cue) => Step(STEP.Right, cue);

    public void Event_BothSteps(AnimationCue cue) => Step(STEP.Any, cue);

    void Step(STEP foot, AnimationCue cue)
    {
        if (cue.Weight >= LeastStepWeight) character.onStep.Raise(foot);
    }

    void Keep(ANIM_CONSTRAINT constraint, float timeout) =>
        CoroutinesManager.Instance.StartRoutine(Hold(constraint, timeout));

    IEnumerator Hold(ANIM_CONSTRAINT constraint, float timeout)
    {
        character.characterLocomotion.SetAnimatorConstraint(constraint);
        yield return Wait.Seconds(timeout);
        character.characterLocomotion.SetAnimatorConstraint(ANIM_CONSTRAINT.NONE);
    }
}
