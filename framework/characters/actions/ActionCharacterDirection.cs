namespace Kiln.Characters;

/// <summary>Sets how a character chooses where to face.</summary>
public sealed class ActionCharacterDirection : CharacterAction
{
    public CharacterLocomotion.FACE_DIRECTION direction;
    public TargetPosition directionTarget = new(TargetPosition.Target.Transform);

    protected override void Apply(Character subject, SceneObject? invoker)
    {
        subject.characterLocomotion.faceDirection = direction;
        if (direction != CharacterLocomotion.FACE_DIRECTION.Target) return;

        // The locomotion resolves the target with itself as the invoker, so this one is pinned down, for good.
        if (directionTarget.target == TargetPosition.Target.Invoker)
            (directionTarget.target, directionTarget.targetTransform) =
                (TargetPosition.Target.Transform, invoker?.Transform);
        subject.characterLocomotion.faceDirectionTarget = directionTarget;
    }
}
