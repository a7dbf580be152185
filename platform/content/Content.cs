namespace Kiln.Platform;

/// <summary>
/// Assets by resource path: the file's path within a content folder, without its extension. Each is read once.
/// A file with faults is refused with a <see cref="ContentException"/> that lists them all.
/// </summary>
public static class Content
{
    internal static Loader Loader { get => field ??= new Loader([]); set; }

    public static T Load<T>(string path) where T : Entity =>
        Find<T>(path) ?? throw new ContentException($"{path}: there is no such {typeof(T).Name} in the content");

    /// <summary>The asset, or null when there is no such file or it holds something else.</summary>
    public static T? Find<T>(string path) where T : Entity => (T?)Loader.Find(path, typeof(T));

    /// <summary>
    /// A job for each file of the first content folder, which decodes it and touches nothing else. A host may run them
    /// on other threads, so that loading finds that part of its work done.
    /// </summary>
    public static Action[] ReadingAhead() => Loader.Files.ReadingAhead();

    /// <summary>Reads every file of the first content folder, and returns all that is wrong with them.</summary>
    public static IReadOnlyList<string> Check() => Loader.CheckAll();
}
