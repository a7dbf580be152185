namespace Kiln.Characters;

/// <summary>A way of carrying oneself: a controller, with gestures for going into it and out of it.</summary>
public sealed class CharacterState : Asset
{
    public enum StateType { Simple, Locomotion, Other }

    const float GestureFade = 0.15f;

    /// <summary>Which of the three controllers plays.</summary>
    public StateType type;

    public AnimatorController? rtcSimple;
    public AnimatorController? rtcLocomotion;
    public AnimatorController? rtcOther;
    public AnimationClip? enterClip;
    public BoneMask? enterAvatarMask;
    public AnimationClip? exitClip;
    public BoneMask? exitAvatarMask;

    public AnimatorController? GetRuntimeAnimatorController() => type switch
    {
        StateType.Simple => rtcSimple,
        StateType.Locomotion => rtcLocomotion,
        _ => rtcOther,
    };

    public void StartState(CharacterAnimation animation) => Play(animation, enterClip, enterAvatarMask);

    public void ExitState(CharacterAnimation animation) => Play(animation, exitClip, exitAvatarMask);

    static void Play(CharacterAnimation animation, AnimationClip? clip, BoneMask? mask)
    {
        if (clip != null) animation.CrossFadeGesture(clip, mask, GestureFade, GestureFade, speed: 1);
    }
}
