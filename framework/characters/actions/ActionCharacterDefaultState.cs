/*
 * Swaps the character's base animator controller for the state's own, which also drops its current
 * states and gestures.
 */
namespace Kiln.Characters;

public sealed class ActionCharacterDefaultState() : CharacterAction(TargetCharacter.Target.Player)
{
    [Shorthand]
    public CharacterState? state;

    protected override void Apply(Character subject, SceneObject? invoker)
    {
        if (state != null) subject.animator?.ResetControllerTopology(state.GetRuntimeAnimatorController());
    }
}
