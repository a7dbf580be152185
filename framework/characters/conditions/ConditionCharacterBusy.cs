/*
 * Compares the character's busy flag with the chosen state; without a character, both choices
 * fail.
 */
namespace Kiln.Characters;

public sealed class ConditionCharacterBusy : ICondition
{
    public enum Busy { IsBusy, IsNotBusy }

    public TargetCharacter character = new();
    public Busy state;

    public override bool Check(SceneObject? invoker) =>
        character.GetCharacter(invoker)?.characterLocomotion.isBusy == (state == Busy.IsBusy);
}
