/*
 * Tells gestures' buttons apart; hovering and the wheel carry Left.
 */
namespace Kiln.Platform;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
