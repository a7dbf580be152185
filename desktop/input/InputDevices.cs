using Raylib_cs;

namespace Kiln.Desktop;

/// <summary>The keyboard and the mouse.</summary>
sealed class InputDevices
{
    /// <summary>Locking or freeing the cursor moves it, and the jump shows as motion over the next frames.</summary>
    const int FramesToSettle = 2;

    bool isLocked;
    bool isHidden;
    int unsettledFrames = FramesToSettle;

    public void Read(InputFeed feed)
    {
        ReadKeys(feed);
        ReadMouse(feed);
        for (int character; (character = Raylib.GetCharPressed()) != 0;) feed.Text += char.ConvertFromUtf32(character);
    }

    /// <summary>Touches the native cursor only when its state changes.</summary>
    public void ApplyCursor()
    {
        // The mouse that stands in for a finger has to stay in sight.
        bool locks = Cursor.Lock == CursorLock.Locked && !Device.IsMobile;
        if (locks != isLocked)
        {
            if (locks) Raylib.DisableCursor();
            else Raylib.EnableCursor();
            (isLocked, isHidden, unsettledFrames) = (locks, false, FramesToSettle);
        }

        // A cursor with an image of its own is drawn with the interface.
        bool hides = !isLocked && !Device.IsMobile && (!Cursor.IsVisible || Cursor.Image != null);
        if (hides == isHidden) return;
        if (hides) Raylib.HideCursor();
        else Raylib.ShowCursor();
        isHidden = hides;
    }

    static void ReadKeys(InputFeed feed)
    {
        // The queue also holds the keys that went down and up again within one frame.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            foreach ((KeyboardKey native, Key key) in KeyMap.Keys)
            {
                if ((int)native != code) continue;
                feed.Press(key);
                if (!Raylib.IsKeyDown(native)) feed.Release(key);
            }
        }
        foreach ((KeyboardKey native, Key key) in KeyMap.Keys)
            if (Raylib.IsKeyReleased(native)) feed.Release(key);
    }

    void ReadMouse(InputFeed feed)
    {
        ReadButtons(feed);
        bool isHeld = KeyMap.Buttons.Any(button => Raylib.IsMouseButtonDown(button.Native));

        Vector2 point = Raylib.GetMousePosition();
        if (Cursor.Lock == CursorLock.Confined) point = Confine(point);
        feed.Pointer = new Vector2(point.X, Screen.Height - point.Y);

        // While a button is held the window still follows the mouse outside, and a drag goes on.
        feed.IsPointerAway = !isHeld && Cursor.Lock != CursorLock.Confined && !Raylib.IsCursorOnScreen();
        feed.Wheel += Raylib.GetMouseWheelMove();
        if (unsettledFrames > 0) unsettledFrames--;
        else feed.Motion += Raylib.GetMouseDelta() * new Vector2(1, -1);
    }

    static void ReadButtons(InputFeed feed)
    {
        if (!ButtonEvents.IsListening)
        {
            foreach ((MouseButton native, Key key) in KeyMap.Buttons)
            {
                if (Raylib.IsMouseButtonPressed(native)) feed.Press(key);
                if (Raylib.IsMouseButtonReleased(native)) feed.Release(key);
            }
            return;
        }

        while (ButtonEvents.TryTake(out (MouseButton Button, bool IsDown) change))
        {
            foreach ((MouseButton native, Key key) in KeyMap.Buttons)
            {
                if (native != change.Button) continue;
                if (change.IsDown) feed.Press(key);
                else feed.Release(key);
            }
        }
    }

    static Vector2 Confine(Vector2 point)
    {
        Vector2 inside = Vector2.Clamp(point, Vector2.Zero, Screen.Size - Vector2.One);
        if (!Raylib.IsCursorOnScreen() && Raylib.IsWindowFocused())
            Raylib.SetMousePosition((int)inside.X, (int)inside.Y);
        return inside;
    }
}
