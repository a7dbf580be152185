/*
 * Four ways for a fill to run; Right is the default.
 */
namespace Kiln.Platform;

public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
}
