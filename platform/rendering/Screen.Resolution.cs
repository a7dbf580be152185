namespace Kiln.Platform;

public static partial class Screen
{
    static float mostPixels = float.PositiveInfinity;

    public static int MonitorWidth { get; private set; } = 1280;

    public static int MonitorHeight { get; private set; } = 720;

    /// <summary>The size last given to <see cref="SetResolution"/>.</summary>
    public static (int Width, int Height)? Resolution { get; private set; }

    /// <summary>The size that the 3D picture is drawn at, before it is stretched over the window.</summary>
    public static (int Width, int Height) PictureSize
    {
        get
        {
            float scale = MathF.Min(1, MathF.Sqrt(mostPixels / Width / Height));
            return (Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
        }
    }

    /// <summary>Bounds the number of pixels in the 3D picture. The window and the interface keep their own.</summary>
    public static void SetResolution(int width, int height)
    {
        Resolution = (width, height);
        mostPixels = (float)Math.Max(width, 1) * Math.Max(height, 1);
    }

    /// <summary>For the host to call.</summary>
    public static void SetMonitor(int width, int height) => (MonitorWidth, MonitorHeight) = (width, height);
}
