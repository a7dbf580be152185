using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kiln.Desktop;

/// <summary>Runs a world in a window: devices in, one step, picture and sound out.</summary>
public sealed class DesktopHost : IDisposable
{
    const int ReadingThreads = 3;

    readonly Window window;
    readonly Painter painter;
    readonly InterfacePainter interfacePainter;
    readonly InputDevices devices = new();
    readonly ISoundOutput sound;
    readonly PosixSignalRegistration[] signals;
    readonly WebOpener webOpener = WebOpener.ForThisDesktop();
    long lastFrame;
    volatile bool isSignalled;

    public DesktopHost(WorldSettings settings, int width = 1280, int height = 720)
    {
        World = new World(settings);
        ReadAhead(Content.ReadingAhead());
        Precompiler.Start();
        signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT)];
        window = new Window("Corvane", width, height);
        window.Sync();
        painter = new Painter();
        interfacePainter = new InterfacePainter(painter.Textures);
        sound = DeviceOutput.Open();
        Device.AddressOpened += webOpener.Open;
    }

    public World World { get; }

    public bool IsClosing => isSignalled || Device.WantsToQuit || window.IsClosing;

    /// <summary>Plays a scene until the window is closed.</summary>
    /// <returns>The exit code for the process.</returns>
    public static int Play(string scene, WorldSettings settings)
    {
        try
        {
            using var host = new DesktopHost(settings with { Seed = Guid.NewGuid().GetHashCode() });
            host.World.Start(scene);
            while (!host.IsClosing) host.Frame();
            return 0;
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>Plays and draws one frame: of the real time since the last, unless a length is given.</summary>
    public void Frame(double? seconds = null)
    {
        long now = Stopwatch.GetTimestamp();
        double elapsed = lastFrame == 0 ? 1 / 60.0 : Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;

        window.Sync();
        devices.Read(World.Feed);
        World.Step(seconds ?? elapsed);
        devices.ApplyCursor();
        sound.Update();
        webOpener.Watch();
        Draw();
    }

    /// <summary>
    /// Draws the world as it is now, as the window would show it, or at a multiple of the window's size.
    /// </summary>
    public Snapshot Photograph(int superSize = 1)
    {
        using Surface surface = Surface.Colors(Screen.Width * superSize, Screen.Height * superSize);
        painter.Draw(surface, superSize == 1 ? Screen.PictureSize : (surface.Width, surface.Height));
        interfacePainter.Draw();
        return new Snapshot(surface.Width, surface.Height);
    }

    public void Dispose()
    {
        Device.AddressOpened -= webOpener.Open;
        World.Dispose();
        sound.Dispose();
        interfacePainter.Dispose();
        window.Dispose();
        foreach (PosixSignalRegistration signal in signals) signal.Dispose();
    }

    void Draw()
    {
        Raylib.BeginDrawing();
        while (Picture.Captures.TryDequeue(out CaptureRequest request))
            Photograph(request.SuperSize).Save(request.File);
        painter.Draw(null, Screen.PictureSize);
        interfacePainter.Draw();
        Raylib.EndDrawing();
    }

    /// <summary>Has the other cores decode the content while this one opens the window and builds the scene.</summary>
    static void ReadAhead(Action[] jobs) => Task.Factory.StartNew(() =>
        Parallel.Invoke(new ParallelOptions { MaxDegreeOfParallelism = ReadingThreads }, jobs));

    PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = isSignalled = true);
}
