/*
 * Tests one chosen property of a character, read afresh from its motion, its ground contact or its
 * locomotion at each check.
 */
namespace Kiln.Characters;

/// <summary>Without its character, this passes.</summary>
public sealed class ConditionCharacterProperty : ICondition
{
    public enum CharacterProperty { IsControllable, IsIdle, IsWalking, IsRunning, IsGrounded, IsOnAir, CanRun, CanJump }

    public TargetCharacter target = new();
    public CharacterProperty property = CharacterProperty.IsIdle;

    /// <summary>
    /// The left side settles a missing character, so the switch always has a subject. Its last arm
    /// takes CanJump and any value without an arm of its own.
    /// </summary>
    public override bool Check(SceneObject? invoker) =>
        target.GetCharacter(invoker) is not { } subject || property switch
        {
            CharacterProperty.IsControllable => subject.IsControllable(),
            CharacterProperty.IsIdle => subject.GetCharacterMotion() == 0,
            CharacterProperty.IsWalking => subject.GetCharacterMotion() == 1,
            CharacterProperty.IsRunning => subject.GetCharacterMotion() == 2,
            CharacterProperty.IsGrounded => subject.IsGrounded(),
            CharacterProperty.IsOnAir => !subject.IsGrounded(),
            CharacterProperty.CanRun => subject.characterLocomotion.canRun,
            _ => subject.characterLocomotion.canJump,
        };
}
