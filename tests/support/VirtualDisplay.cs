using System.Buffers.Binary;

namespace Kiln.Tests;

/// <summary>
/// An X display of the test's own, with a mouse, a keyboard and a save folder. Points count from the top left.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly ChildProcess server;

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", Folder.Root]);
        server.WaitUntil(() => server.Lines.Any(IsNumber), "Xvfb to start");
        Environment = new() { ["DISPLAY"] = $":{server.Lines.First(IsNumber)}", ["XDG_DATA_HOME"] = Folder.Root };
    }

    /// <summary>Also the programs' data folder.</summary>
    public TempFolder Folder { get; } = new();

    /// <summary>To start a <see cref="ChildProcess"/> with.</summary>
    public Dictionary<string, string?> Environment { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string[] Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Environment);
        Assert.True(tool.WaitForExit() == 0, $"xdotool {command}: {string.Join('\n', tool.Lines)}");
        return tool.Lines;
    }

    /// <summary>Waits for the window, gives it the keyboard and returns its id.</summary>
    public string Focus()
    {
        string window = Do("search --sync --onlyvisible --name ^Corvane$")[0];
        Do($"windowfocus --sync {window}");
        return window;
    }

    /// <summary>Holds the button long enough for a slow frame to see it.</summary>
    public void Click(int x, int y) => Do($"mousemove {x} {y} sleep 0.3 mousedown 1 sleep 0.5 mouseup 1");

    /// <summary>Reads a pixel of the screen, which Xvfb keeps in a file as an X window dump.</summary>
    public Color Pixel(int x, int y)
    {
        using FileStream dump = File.Open(Folder["Xvfb_screen0"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] bytes = new byte[100];
        dump.ReadExactly(bytes);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4 * index));
        (int headerSize, int bytesPerLine, int paletteSize) = (Field(0), Field(12), 12 * Field(19));
        dump.Position = headerSize + paletteSize + y * bytesPerLine + 4 * x;
        dump.ReadExactly(bytes, 0, 3);
        return new Color(bytes[2] / 255f, bytes[1] / 255f, bytes[0] / 255f);
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        Folder.Dispose();
    }

    static bool IsNumber(string line) => int.TryParse(line, out _);
}
