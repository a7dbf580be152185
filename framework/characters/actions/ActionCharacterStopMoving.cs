/*
 * Halts a character with a zero direction, as directional steering does at rest.
 */
namespace Kiln.Characters;

public sealed class ActionCharacterStopMoving() : CharacterAction(TargetCharacter.Target.Player)
{
    protected override void Apply(Character subject, SceneObject? invoker) =>
        subject.characterLocomotion.SetDirectionalDirection(Vector3.Zero);
}
