/*
 * Names a control's looks; animation transitions use these names as triggers.
 */
namespace Kiln.Platform;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
