using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kiln.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
sealed unsafe class Window : IDisposable
{
    /// <summary>The codes mean: no OpenGL, too old a version, no display.</summary>
    static readonly string[] FatalMessages =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65550", "GLFW: Failed to initialize"];

    int frameRateLimit = -1;

    public Window(string title, int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Trace);

        // Otherwise a minimised window stops the frame loop, and with it the answer to a signal to quit.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        ButtonEvents.Listen();
        int monitor = Raylib.GetCurrentMonitor();
        Screen.SetMonitor(Math.Max(Raylib.GetMonitorWidth(monitor), width),
            Math.Max(Raylib.GetMonitorHeight(monitor), height));
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Tells the world the window's size, and takes the world's wish for a frame rate.</summary>
    public void Sync()
    {
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (frameRateLimit != Screen.FrameRateLimit) Raylib.SetTargetFPS(frameRateLimit = Screen.FrameRateLimit);
    }

    public void Dispose()
    {
        ButtonEvents.Forget();
        Raylib.CloseWindow();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Trace(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!FatalMessages.Any(start => message.StartsWith(start, StringComparison.Ordinal)))
        {
            Log.Warning(message);
            return;
        }

        // Raylib would carry on from here into a segmentation fault.
        string reason = message.Split("Description: ")[^1];
        Console.Error.WriteLine($"Cannot open a window: a display with OpenGL 3.3 is needed ({reason}).");
        Environment.Exit(1);
    }
}
