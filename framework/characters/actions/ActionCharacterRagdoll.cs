namespace Kiln.Characters;

public sealed class ActionCharacterRagdoll() : CharacterAction(TargetCharacter.Target.Player)
{
    public enum Operation { Ragdoll, Recover }

    [Shorthand]
    public Operation turnTo;

    /// <summary>Whether it gets up by itself once it lies still.</summary>
    public bool autoRecover;

    protected override void Apply(Character subject, SceneObject? invoker) =>
        subject.SetRagdoll(turnTo == Operation.Ragdoll, turnTo == Operation.Ragdoll && autoRecover);
}
