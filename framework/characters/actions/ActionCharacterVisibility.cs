/*
 * Shows or hides a character through its animator, and does nothing without one.
 */
namespace Kiln.Characters;

public sealed class ActionCharacterVisibility() : CharacterAction(TargetCharacter.Target.Invoker)
{
    [Shorthand]
    public BoolProperty visible = new(true);

    protected override void Apply(Character subject, SceneObject? invoker) =>
        subject.animator?.SetVisibility(visible.GetValue(invoker));
}
