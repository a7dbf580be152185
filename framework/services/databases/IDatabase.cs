namespace Kiln.Core;

/// <summary>Settings or definitions that lie under "Kiln/Databases", in a file named after their type.</summary>
public abstract class IDatabase : Asset
{
    const string Folder = "Kiln/Databases";

    /// <summary>The shared asset; when there is none, a new one with its defaults.</summary>
    public static T LoadDatabase<T>() where T : IDatabase, new() => LoadDatabase<T>(onlyLoad: false)!;

    /// <param name="onlyLoad">Whether a missing asset gives null, rather than a new one with its defaults.</param>
    public static T? LoadDatabase<T>(bool onlyLoad) where T : IDatabase, new() =>
        Content.Find<T>($"{Folder}/{GetAssetFilename(typeof(T), withExtension: false)}") ?? (onlyLoad ? null : new T());

    /// <summary>A copy that can be changed without touching the asset.</summary>
    public static T LoadDatabaseCopy<T>() where T : IDatabase, new() => LoadDatabase<T>().Duplicate();

    public static string GetAssetFilename(Type type, bool withExtension) =>
        withExtension ? $"{type.Name}.asset" : type.Name;

    /// <summary>A fault in a database stops the start, where later it would leave its manager half made.</summary>
    [AtStart]
    static void ReadAll()
    {
        foreach (Type type in TypeCatalogue.All.Where(type => type.IsSubclassOf(typeof(IDatabase))))
            Content.Find<IDatabase>($"{Folder}/{type.Name}");
    }
}
