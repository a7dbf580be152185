using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kiln.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
sealed unsafe class Window : IDisposable
{
    [ProcessWide]
    static string? lastPlatformError;

    int frameRateLimit = -1;

    public Window(string title, int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Trace);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Tells the world the window's size, and takes the world's wish for a frame rate.</summary>
    public void Sync()
    {
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (frameRateLimit != Screen.FrameRateLimit) Raylib.SetTargetFPS(frameRateLimit = Screen.FrameRateLimit);
    }

    public void Dispose() => Raylib.CloseWindow();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Trace(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("GLFW: Error", StringComparison.Ordinal))
        {
            lastPlatformError = message.Split("Description: ")[^1];
        }
        else if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            // Raylib would carry on from here into a segmentation fault.
            Console.Error.WriteLine($"Cannot open a window: a display with OpenGL 3.3 is needed ({lastPlatformError ?? message}).");
            Environment.Exit(1);
        }
        else
        {
            Log.Warning(message);
        }
    }
}
