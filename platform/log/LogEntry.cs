namespace Kiln.Platform;

/// <param name="Source">The path of the object that the line is about, if any.</param>
public sealed record LogEntry(LogLevel Level, string Message, string? Source = null, Exception? Exception = null)
{
    /// <summary>The file and line at which the source is written, if it is a component from content.</summary>
    public string? Origin { get; init; }

    public override string ToString()
    {
        string place = Origin == null || Exception is ContentException ? "" : $"{Origin}: ";
        string source = Source == null ? "" : $" [{Source}]";
        string line = $"{Level.ToString().ToLowerInvariant()}: {place}{Message}{source}";
        return Exception is null or ContentException ? line : $"{line}\n{Exception.StackTrace}";
    }
}
