namespace Kiln.Platform;

/// <summary>The content folders, searched in order.</summary>
sealed class ContentFiles(IReadOnlyList<string> folders)
{
    public const string Yaml = ".yaml";

    static readonly string[] Extensions = [Yaml, .. Importers.Extensions];

    readonly Dictionary<string, Lazy<object>> readings = [];

    /// <summary>Paths may come from a save file, so none may lead out of the content.</summary>
    string? Locate(string fileName) =>
        Path.IsPathRooted(fileName) || fileName.Split('/', '\\').Contains("..")
            ? null
            : folders.Select(folder => Path.Combine(folder, fileName)).FirstOrDefault(File.Exists);

    /// <summary>The file that a resource path stands for.</summary>
    public string? Resolve(string path) => Extensions.Select(extension => Locate(path + extension))
        .Where(file => file != null)
        .MinBy(file => folders.TakeWhile(folder => !file!.StartsWith(folder, StringComparison.Ordinal)).Count());

    /// <summary>The resource paths of the first folder.</summary>
    public IEnumerable<string> OwnPaths() => OwnFiles()
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(folders[0], file), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public ContentNode Parse(string file) => (ContentNode)ReadingOf(file).Value;

    public Asset Import(string file) => (Asset)ReadingOf(file).Value;

    /// <inheritdoc cref="Content.ReadingAhead"/>
    public Action[] ReadingAhead() => [.. OwnFiles().Select(ReadingOf).Select(reading => (Action)(() => Try(reading)))];

    /// <summary>A file's name for a message: from the working folder when it lies within that.</summary>
    public static string Shown(string file)
    {
        string relative = Path.GetRelativePath(".", file);
        return relative.StartsWith("..", StringComparison.Ordinal) ? file : relative;
    }

    static void Try(Lazy<object> reading)
    {
        try
        {
            _ = reading.Value;
        }
        catch (ContentException)
        {
            // The reading keeps its fault for whoever asks for the file.
        }
    }

    static object Read(string file)
    {
        try
        {
            return Loader.IsYaml(file) ? YamlParser.Parse(file, Shown(file)) : Importers.Import(file);
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException($"{Shown(file)}:1: cannot be read: {Loader.FirstLine(error)}");
        }
    }

    IEnumerable<string> OwnFiles() => Directory.EnumerateFiles(folders[0], "*", SearchOption.AllDirectories)
        .Where(file => Extensions.Contains(Path.GetExtension(file)));

    Lazy<object> ReadingOf(string file) =>
        readings.TryGetValue(file, out Lazy<object>? reading) ? reading : readings[file] = new(() => Read(file));
}
