/// <summary>
/// A label that shows the last lines written to the log while it is enabled, newest at the bottom, so that a scene's
/// debug steps can be read in the window as well as in the terminal.
/// </summary>
public class LogLines : Label
{
    /// <summary>How many lines it keeps.</summary>
    public int lines = 4;

    /// <summary>Lines less severe than this are left out.</summary>
    public LogLevel least = LogLevel.Information;

    readonly Queue<string> shown = new();

    /// <summary>A long line is cut at the edge, so that it cannot make the whole panel smaller.</summary>
    public LogLines() => cuts = true;

    protected override void WhenEnabled() => Log.Written += Add;

    protected override void WhenDisabled() => Log.Written -= Add;

    void Add(LogEntry entry)
    {
        if (entry.Level < least) return;
        shown.Enqueue($"{entry.Level.ToString().ToLowerInvariant()}: {entry.Message}");
        while (shown.Count > Math.Max(lines, 1)) shown.Dequeue();
        text = string.Join('\n', shown);
    }
}
