/*
 * Runs an action list on the frame that a listed key or a chosen mouse button goes down, once
 * however many match, and may then switch its own object off.
 */
namespace Brindle;

/// <summary>Switches objects and sends messages when a key or a mouse button is pressed.</summary>
public class KeyListener : Component
{
    public bool isActive = true;

    /// <summary>Whether it listens only while Delete is held.</summary>
    public bool onlyDebugMode;

    public Key[] keyPressed = [];
    public MouseButton mousePressed;
    public bool anyMouseButton;
    public ActionEvents.Actions actions = new();
    public bool disableOnComplete;
    public bool dontDisableThis;

    public enum MouseButton { None, LeftMouse, MiddleMouse, RightMouse }

    protected override void EveryFrame()
    {
        if (!isActive || (onlyDebugMode && !Input.IsHeld(Key.Delete))) return;
        if (Array.Exists(keyPressed, Input.WasPressed) || WasClicked(MouseButton.LeftMouse, Key.MouseLeft)
            || WasClicked(MouseButton.MiddleMouse, Key.MouseMiddle)
            || WasClicked(MouseButton.RightMouse, Key.MouseRight)) Run();
    }

    /// <summary>
    /// With mousePressed at None and anyMouseButton off, no button matches.
    /// </summary>
    bool WasClicked(MouseButton button, Key key) => (anyMouseButton || mousePressed == button) && Input.WasPressed(key);

    void Run()
    {
        // A true result replaces disableOnComplete with the opposite of dontDisableThis; after
        // false, the value already set decides.
        if (actions.Run(SceneObject)) disableOnComplete = !dontDisableThis;
        if (disableOnComplete) SceneObject.SetActive(false);
    }
}
