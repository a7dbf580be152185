/*
 * Tests one key, which a subclass supplies through Watched, against a chosen state.
 */
namespace Kiln.Core;

public abstract class InputCondition(InputCondition.STATE state) : ICondition
{
    public enum STATE { BeingPressed, JustPressed, JustReleased }

    /// <summary>
    /// Starts at the subclass's default and can be changed afterwards; Check reads it each time.
    /// </summary>
    public STATE state = state;

    protected abstract Key Watched { get; }

    public override bool Check() => state switch
    {
        STATE.BeingPressed => Input.IsHeld(Watched),
        STATE.JustPressed => Input.WasPressed(Watched),
        _ => Input.WasReleased(Watched),
    };
}
