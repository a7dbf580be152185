namespace Kiln.Platform;

/// <summary>Where content lies on disk.</summary>
public static class ContentFolders
{
    /// <summary>The game's content: beside a published game, or at the top of the source tree.</summary>
    public static string Game
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            {
                string content = Path.Combine(folder.FullName, "content");
                if (Directory.Exists(content)) return content;
            }
            throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}");
        }
    }

    /// <summary>The folder that holds one folder for each sample.</summary>
    public static string Samples => Path.Combine(Path.GetDirectoryName(Game)!, "samples");

    /// <summary>A folder laid over what the samples share and over the game's content, in search order.</summary>
    public static string[] Over(string folder)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return folder == Game ? [Game] : [folder, Path.Combine(Samples, "shared"), Game];
    }
}
