/*
 * Changes the weight of one animation layer's state without replacing that state. The weight is
 * read once, when the action runs.
 */
namespace Kiln.Characters;

public sealed class ActionCharacterStateWeight() : CharacterAction(TargetCharacter.Target.Player)
{
    public CharacterAnimation.Layer layer;

    [Shorthand]
    public NumberProperty weight = new(1);

    protected override void Apply(Character subject, SceneObject? invoker) =>
        subject.animator?.ChangeStateWeight(layer, weight.GetValue(invoker));
}
