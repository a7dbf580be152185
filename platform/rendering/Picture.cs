namespace Kiln.Platform;

/// <summary>What there is to draw, and how. The host reads it after each frame.</summary>
public static class Picture
{
    public const int BestQuality = 2;

    const int LargestCapture = 8192;

    /// <summary>
    /// The fixed sky of the scene. While there is none, the <see cref="WeatherSystem"/> draws the sky.
    /// </summary>
    public static Skybox? Skybox { get; set; }

    /// <summary>0 has neither shadows nor smooth edges, 1 has rough ones, and 2 fine ones.</summary>
    public static int Quality { get; set => field = Maths.Clamp(value, 0, BestQuality); } = BestQuality;

    /// <summary>Set by a host that draws. Without one, particles and trails keep only their clocks.</summary>
    public static bool IsWatched { get; set; }

    /// <summary>Captures that the host has yet to make.</summary>
    public static Queue<CaptureRequest> Captures => field ??= [];

    /// <summary>Saves the window's next picture as a PNG file, at a multiple of the window's size.</summary>
    public static void Capture(string file, int superSize = 1)
    {
        int most = Math.Max(LargestCapture / Math.Max(Screen.Width, Screen.Height), 1);
        if (IsWatched) Captures.Enqueue(new CaptureRequest(file, Maths.Clamp(superSize, 1, most)));
    }
}
