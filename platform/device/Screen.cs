namespace Kiln.Platform;

/// <summary>The window, in pixels. Screen points have their origin at its bottom left.</summary>
public static partial class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The most frames a second that the host should draw; 0 for no limit.</summary>
    public static int FrameRateLimit { get; set; } = 60;

    /// <summary>For the host to call.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
