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

    /// <summary>The folders that a sample reads, in the order in which they are searched.</summary>
    public static string[] OfSample(string folder) => [Path.GetFullPath(folder), Path.Combine(Samples, "shared"), Game];
}
