namespace Kiln.Platform;

/// <param name="Source">The object that the line is about, if any: where it is written, and its path.</param>
public sealed record LogEntry(LogLevel Level, string Message, string? Source = null, Exception? Exception = null)
{
    public override string ToString()
    {
        string line = $"{Level.ToString().ToLowerInvariant()}: {Message}{(Source == null ? "" : $" [{Source}]")}";
        return Exception is null or ContentException ? line : $"{line}\n{Exception.StackTrace}";
    }
}
