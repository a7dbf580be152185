using System.Globalization;

namespace Brindle;

/// <summary>
/// Keys for developers: F1 quits, F7 restarts, Tab locks the cursor. With Delete held, M changes the frame rate's
/// limit, N shows the frame rate and Enter takes a screenshot.
/// </summary>
public class DebugTools : Component
{
    const int Unlimited = -1;

    public static DebugTools? current;

    public bool isActive = true;

    /// <summary>Whether the first one outlives its scene, and later ones give way to it.</summary>
    public bool singleton;

    public bool useTabCursor;
    public bool useF7Restart = true;
    public int awakeFrameRate = 60;

    /// <summary>How many times the window's size a screenshot is.</summary>
    public int superSize = 2;

    protected override void WhenCreated()
    {
        if (!isActive) return;
        if (singleton && current.Exists())
        {
            SceneObject.DestroyImmediate();
            return;
        }

        if (singleton)
        {
            SceneObject.KeepAcrossScenes();
            current = this;
        }
        Screen.FrameRateLimit = awakeFrameRate;
    }

    protected override void EveryFrame()
    {
        Enabled = isActive;
        if (!isActive) return;
        if (Input.WasPressed(Key.F1)) Device.Quit();
        if (useF7Restart && Input.WasPressed(Key.F7)) Scenes.Load(Scenes.First);
        if (useTabCursor && Input.WasPressed(Key.Tab)) ToggleCursor();

        if (!Input.IsHeld(Key.Delete)) return;
        if (Input.WasPressed(Key.M)) CycleFrameRate();
        if (Input.WasPressed(Key.N)) Announce($"Current FPS = {1 / Clock.Delta}", seconds: 0);
        if (Input.WasPressed(Key.Enter)) TakeScreenshot();
    }

    void ToggleCursor()
    {
        CursorGrip.IsHeld = !CursorGrip.IsHeld;
        Log.Info($"Cursor = {Cursor.Lock}", this);
    }

    void CycleFrameRate()
    {
        Screen.FrameRateLimit =
            Screen.FrameRateLimit switch { 60 => 120, 120 => Unlimited, <= 0 => 15, 15 => 30, _ => 60 };
        Announce($"FPS = {Screen.FrameRateLimit}", seconds: 5);
    }

    void Announce(string text, float seconds)
    {
        DisplayMsg.showAll(text, seconds);
        Log.Info(text, this);
    }

    void TakeScreenshot()
    {
        string file = $"Screenshot_{Clock.Now.ToString("yyyyMMdd-hhmmss-fff", CultureInfo.InvariantCulture)}.png";
        Picture.Capture(file, superSize);
        Log.Info(file, this);
    }
}
