/*
 * Tests a mouse button, by default while it is held.
 */
namespace Kiln.Core;

public sealed class ConditionInputMouse() : InputCondition(STATE.BeingPressed)
{
    public enum MOUSE_BUTTON { LeftButton, RightButton, MiddleButton }

    [Shorthand]
    public MOUSE_BUTTON button;

    /// <summary>
    /// Members must keep the order of Key's mouse entries: RightButton gives MouseLeft + 1.
    /// </summary>
    protected override Key Watched => Key.MouseLeft + (int)button;
}
