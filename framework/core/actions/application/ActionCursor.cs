/*
 * Sets the cursor's image, lock and visibility, each only when its own flag is on, so that the
 * rest keep their state.
 */
namespace Kiln.Core;

public sealed class ActionCursor : InstantAction
{
    public bool changeTexture;
    public Texture2DProperty texture = new();
    public Vector2 hotspot;
    public bool changeCursorLock;
    public CursorLock cursorLockMode;
    public bool changeVisibility;
    public bool isVisible = true;

    protected override void Run(SceneObject? invoker)
    {
        // The hotspot goes with the image, so it has no effect while changeTexture is off.
        if (changeTexture) (Cursor.Image, Cursor.ActivePoint) = (texture.GetValue(invoker), hotspot);
        if (changeCursorLock) Cursor.Lock = cursorLockMode;
        if (changeVisibility) Cursor.IsVisible = isVisible;
    }
}
