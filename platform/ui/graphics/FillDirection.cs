namespace Kiln.Platform;

public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
