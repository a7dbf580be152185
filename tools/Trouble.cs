namespace Kiln.Tools;

static class Trouble
{
    /// <summary>A log for the commands that play the game: warnings and errors only.</summary>
    public static void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Information) Console.Error.WriteLine(entry);
    }
}
