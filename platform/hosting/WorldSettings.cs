namespace Kiln.Platform;

/// <summary>What a world takes from outside.</summary>
public sealed record WorldSettings
{
    /// <summary>Searched in order, so an earlier folder can replace a later one's files.</summary>
    public IReadOnlyList<string> Folders { get; init; } = [ContentFolders.Game];

    /// <summary>Null keeps the preferences in memory only.</summary>
    public string? PreferenceFile { get; init; }

    public int Seed { get; init; }

    /// <summary>Plays as a mobile device, with the mouse as a finger.</summary>
    public bool Touch { get; init; }

    /// <summary>Gives the date at the start. From then on the host's steps move the clock.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public Action<LogEntry> Log { get; init; } = entry => Console.Error.WriteLine(entry);
}
