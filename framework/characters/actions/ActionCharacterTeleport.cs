/*
 * Moves a character to a position in one jump, a frame after the action starts.
 */
using System.Collections;

namespace Kiln.Characters;

public sealed class ActionCharacterTeleport : AwaitedAction
{
    public TargetCharacter character = new(TargetCharacter.Target.Player);

    [Shorthand]
    public TargetPosition position = new();

    /// <summary>Also takes the rotation of what the position stands for.</summary>
    public bool rotate;

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (character.GetCharacter(invoker) is not { } subject) yield break;
        yield return null;
        // The character may have gone during that frame. The position is read only now, so a
        // moving target is met where it is after the wait.
        if (!subject.Exists()) yield break;
        if (rotate) subject.characterLocomotion.Teleport(position.GetPosition(invoker), position.GetRotation(invoker));
        else subject.characterLocomotion.Teleport(position.GetPosition(invoker));
    }
}
