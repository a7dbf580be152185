namespace Kiln.Core;

/// <summary>A mouse button, wherever the pointer is.</summary>
public abstract class MouseButtonIgniter : PolledIgniter
{
    public enum MouseButton { Left = Key.MouseLeft, Right = Key.MouseRight, Middle = Key.MouseMiddle }

    [Shorthand]
    public MouseButton mouseButton = MouseButton.Left;
}
