/*
 * Cross-fades a gesture on a character and, if asked, holds the list until the clip has run out.
 * InstantExecute starts the gesture and keeps the animator for Run and Stop.
 */
using System.Collections;

namespace Kiln.Characters;

public sealed class ActionCharacterGesture : AwaitedAction
{
    public TargetCharacter character = new();
    public AnimationClip? clip;
    public BoneMask? avatarMask;
    public NumberProperty speed = new(1);
    public float fadeIn = 0.1f;
    public float fadeOut = 0.1f;
    public bool waitTillComplete;

    CharacterAnimator? characterAnimator;

    public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        // Without a clip the animator stays null, which is what the uses of clip! rely on.
        characterAnimator = clip == null ? null : character.GetCharacter(target)?.animator;
        characterAnimator?.CrossFadeGesture(clip!, speed.GetValue(target), avatarMask, fadeIn, fadeOut);
        return !waitTillComplete;
    }

    public override void Stop()
    {
        base.Stop();
        characterAnimator?.StopGesture(fadeOut);
    }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (characterAnimator == null) yield break;
        // A clip of 2 seconds at speed 2 ends after 1.
        float end = Clock.Time + clip!.Length / speed.GetValue(invoker);
        yield return Wait.Until(() => forceStop || Clock.Time > end);
    }
}
