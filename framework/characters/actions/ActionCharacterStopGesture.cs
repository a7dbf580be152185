/*
 * Fades out a character's gesture over the given seconds, through its animator.
 */
namespace Kiln.Characters;

public sealed class ActionCharacterStopGesture : CharacterAction
{
    public float transition = 0.2f;

    protected override void Apply(Character subject, SceneObject? invoker) => subject.animator?.StopGesture(transition);
}
