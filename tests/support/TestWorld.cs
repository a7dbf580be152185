using Xunit.Sdk;

namespace Kiln.Tests;

/// <summary>
/// A fresh headless world over the game's content and files of the test's own. An error that the test has not claimed
/// with <see cref="ExpectError"/> fails it. Make it in the test method, with <c>using</c>: a constructor may run on
/// another thread than its test.
/// </summary>
public sealed class TestWorld : HeadlessHost
{
    readonly TempFolder files;
    readonly List<LogEntry> log;

    public TestWorld(WorldSettings? settings = null) : this(settings ?? new WorldSettings(), new TempFolder(), []) { }

    TestWorld(WorldSettings settings, TempFolder files, List<LogEntry> log)
        : base(settings with { Folders = [files.Root, .. settings.Folders], Log = log.Add })
    {
        (this.files, this.log) = (files, log);
    }

    public IReadOnlyList<LogEntry> Entries => log;

    /// <summary>Starts the scene of a folder under samples/ that has the folder's name.</summary>
    public static TestWorld OfSample(string name, WorldSettings? settings = null)
    {
        string[] folders = ContentFolders.Over(Path.Combine(ContentFolders.Samples, name));
        return new TestWorld((settings ?? new WorldSettings()) with { Folders = folders }).Start(name);
    }

    /// <summary>Adds a YAML file at a resource path, in place of the game's if it has one.</summary>
    public TestWorld With(string path, string yaml)
    {
        files.Write($"{path}.yaml", yaml);
        return this;
    }

    /// <summary>Starts a scene whose objects are given as a YAML list. No frame is played yet.</summary>
    public TestWorld Load(string objects = "[]") =>
        With("scenes/test", "objects:\n  " + objects.Replace("\n", "\n  ")).Start("test");

    public TestWorld Start(string scene)
    {
        try
        {
            World.Start(scene);
            return this;
        }
        catch
        {
            // The caller has no hold on the world yet, and the next test needs it gone.
            World.Dispose();
            throw;
        }
    }

    /// <summary>The one object, active or not, whose path ends so.</summary>
    public SceneObject Find(string path) => OneAt(path, includeInactive: true);

    /// <summary>The one active object whose path ends so.</summary>
    public SceneObject Shown(string path) => OneAt(path, includeInactive: false);

    public T Find<T>(string path) where T : class => Find(path).Require<T>();

    /// <summary>Claims the errors that contain a text. There must be at least one.</summary>
    public void ExpectError(string text) => Assert.True(
        log.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text)) > 0,
        $"No error contains '{text}'. The log:\n{string.Join('\n', log)}");

    public override void Dispose()
    {
        base.Dispose();
        files.Dispose();
        LogEntry[] errors = [.. log.Where(entry => entry.Level == LogLevel.Error)];
        if (errors.Length > 0)
            throw new XunitException($"{errors.Length} errors were logged:\n{string.Join('\n', errors.Take(5))}");
    }

    static SceneObject OneAt(string path, bool includeInactive) => Assert.Single(
        Scenes.Objects(includeInactive),
        item => $"/{item.Transform.Path}".EndsWith($"/{path}", StringComparison.Ordinal));
}
