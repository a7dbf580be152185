/*
 * Sets one of the animator's three IK switches. Feet is the fallback, so a new Section needs its
 * own branch before it.
 */
namespace Kiln.Characters;

public sealed class ActionCharacterIK() : CharacterAction(TargetCharacter.Target.Player)
{
    public enum Section { Head, Hands, Feet }

    public Section part;
    public bool enable;

    protected override void Apply(Character subject, SceneObject? invoker)
    {
        if (part == Section.Head) subject.animator?.useSmartHeadIK = enable;
        else if (part == Section.Hands) subject.animator?.useHandIK = enable;
        else subject.animator?.useFootIK = enable;
    }
}
