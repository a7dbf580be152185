namespace Kiln.Characters;

/// <summary>An instant step on one character. Without that character it does nothing.</summary>
public abstract class CharacterAction(TargetCharacter.Target kind = TargetCharacter.Target.Character) : InstantAction
{
    public TargetCharacter character = new(kind);

    protected abstract void Apply(Character subject, SceneObject? invoker);

    protected sealed override void Run(SceneObject? invoker)
    {
        if (character.GetCharacter(invoker) is { } subject) Apply(subject, invoker);
    }
}
