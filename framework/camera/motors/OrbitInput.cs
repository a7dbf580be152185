namespace Kiln.Camera;

/// <summary>When the mouse turns the view.</summary>
public enum OrbitInput
{
    MouseMove,
    HoldLeftMouse,
    HoldRightMouse,
    HoldMiddleMouse,
}
