/*
 * Writes one setting of a character's locomotion, chosen by changeProperty, from valueBool or
 * valueNumber. The value is worked out once, when the action runs, so a later change to its source
 * does not reach the character. Without a character nothing happens.
 */
namespace Kiln.Characters;

/// <summary>Changes one of a character's settings for moving.</summary>
public sealed class ActionCharacterProperies : InstantAction
{
    public enum CHANGE_PROPERTY
    {
        /// <summary>
        /// A new entry needs its own case in Run; without one it is passed over silently.
        /// </summary>
        IsControllable, CanRun, SetRunSpeed, Height, JumpForce, JumpTimes, Gravity, MaxFallSpeed, CanJump, Busy,
    }

    public TargetCharacter target = new(TargetCharacter.Target.Player);
    public CHANGE_PROPERTY changeProperty;
    /// <summary>
    /// Read for IsControllable, CanRun, CanJump and Busy; the other settings read valueNumber.
    /// </summary>
    public BoolProperty valueBool = new(true);
    public NumberProperty valueNumber = new(5);

    protected override void Run(SceneObject? invoker)
    {
        if (target.GetCharacter(invoker)?.characterLocomotion is not { } locomotion) return;
        switch (changeProperty)
        {
            // Control and height go through methods of the locomotion, while the other settings
            // are plain writes to its members.
            case CHANGE_PROPERTY.IsControllable: locomotion.SetIsControllable(valueBool.GetValue(invoker)); break;
            case CHANGE_PROPERTY.CanRun: locomotion.canRun = valueBool.GetValue(invoker); break;
            case CHANGE_PROPERTY.SetRunSpeed: locomotion.runSpeed = valueNumber.GetValue(invoker); break;
            case CHANGE_PROPERTY.Height: locomotion.ChangeHeight(valueNumber.GetValue(invoker)); break;
            case CHANGE_PROPERTY.JumpForce: locomotion.jumpForce = valueNumber.GetValue(invoker); break;
            case CHANGE_PROPERTY.JumpTimes: locomotion.jumpTimes = valueNumber.GetInt(invoker); break;
            case CHANGE_PROPERTY.Gravity: locomotion.gravity = valueNumber.GetValue(invoker); break;
            case CHANGE_PROPERTY.MaxFallSpeed: locomotion.maxFallSpeed = valueNumber.GetValue(invoker); break;
            case CHANGE_PROPERTY.CanJump: locomotion.canJump = valueBool.GetValue(invoker); break;
            case CHANGE_PROPERTY.Busy: locomotion.isBusy = valueBool.GetValue(invoker); break;
        }
    }
}
