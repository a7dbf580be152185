/// <summary>Shows the frame rate in the top left corner.</summary>
public class FPSCounter : Component
{
    /// <summary>Whether it limits the game to 60 frames a second.</summary>
    public bool SetTargetFrameRate = true;

    float deltaTime;

    protected override void FirstFrame()
    {
        if (SetTargetFrameRate) Screen.FrameRateLimit = 60;
    }

    protected override void EveryFrame() => deltaTime += (Clock.UnscaledDelta - deltaTime) * 0.1f;

    protected override void DrawInterface()
    {
        if (deltaTime <= 0) return;
        int size = Screen.Height * 2 / 100;
        Overlay.Text($"{MathF.Round(1 / deltaTime)} fps", new Vector2(0, Screen.Height), size, Color.White);
    }
}
