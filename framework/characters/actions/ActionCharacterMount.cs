namespace Kiln.Characters;

/// <summary>Puts a character to rest, so that something else can carry it, or wakes it again.</summary>
public sealed class ActionCharacterMount() : CharacterAction(TargetCharacter.Target.Player)
{
    [Shorthand]
    public bool mounted = true;

    protected override void Apply(Character subject, SceneObject? invoker) =>
        subject.Enabled = subject.characterLocomotion.characterController.Collides = !mounted;
}
