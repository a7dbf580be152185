using System.Runtime.CompilerServices;

namespace Kiln.Platform;

/// <summary>
/// Reads files in two passes. The first makes a file's objects and components; the second, queued, fills their fields.
/// So files may refer to each other in circles, and every reference finds its target.
/// </summary>
sealed class Loader(IReadOnlyList<string> folders)
{
    readonly Dictionary<string, Asset> assets = [];
    readonly List<(string? Path, ContentNode Node, Action Step)> bindings = [];
    readonly Queue<(ContentNode Node, Action Step)> checks = [];
    readonly Dictionary<object, ContentNode> filled = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<object, HashSet<Member>> written = new(ReferenceEqualityComparer.Instance);

    /// <summary>Where each asset was last written, for the checks of the files that gather them.</summary>
    readonly ConditionalWeakTable<Asset, ContentNode> origins = [];
    readonly List<string> faults = [];
    readonly List<string> pathsOfThisLoad = [];
    bool isLoading;
    string? openPath;

    public ContentFiles Files { get; } = new(folders);

    public InPlaceComponents InPlace { get; } = new();

    /// <summary>The fragments that some file has included.</summary>
    public HashSet<string> IncludedFiles { get; } = [];

    public List<string> Remarks { get; } = [];

    public Entity? Find(string reference, Type wanted)
    {
        string[] pieces = reference.Split('#', 2);
        if (!assets.TryGetValue(pieces[0], out Asset? asset))
            asset = isLoading ? Open(pieces[0]) : LoadWhole(pieces[0]);
        if (asset?.Offer(wanted, pieces.ElementAtOrDefault(1)) is { } offered) return offered;

        // A component that is written in place is not there until its file's fields are filled.
        RunBindings(pieces[0]);
        return asset?.Offer(wanted, pieces.ElementAtOrDefault(1));
    }

    public IReadOnlyList<string> CheckAll()
    {
        List<string> found = [];
        List<string> fragments = [];
        foreach (string path in Files.OwnPaths())
        {
            try
            {
                string file = Files.Resolve(path)!;
                if (IsYaml(file) && Files.Parse(file).Has("fragment")) fragments.Add(file);
                else Find(path, typeof(Asset));
            }
            catch (ContentException error)
            {
                found.AddRange(error.Faults);
            }
        }
        found.AddRange(fragments.Except(IncludedFiles)
            .Select(file => $"{ContentFiles.Shown(file)}:1: no file includes this fragment"));
        return [.. found.Union(Remarks)];
    }

    public void Bind(ContentNode node, Action binding) => bindings.Add((openPath, node, binding));

    public void CheckLater(ContentNode node, Action check) => checks.Enqueue((node, check));

    /// <summary>A reference that stays missing is blamed on the last node that could have given it.</summary>
    public void NoteFilled(object record, ContentNode node)
    {
        filled[record] = node;
        if (record is Asset asset) origins.AddOrUpdate(asset, node);
    }

    /// <summary>Notes that content gave a field that it must give.</summary>
    public void NoteWritten(object record, Member member)
    {
        if (!written.TryGetValue(record, out HashSet<Member>? members)) written[record] = members = [];
        members.Add(member);
    }

    /// <summary>The node that last filled a record of this load, or an asset of any.</summary>
    public ContentNode? OriginOf(object record) =>
        filled.GetValueOrDefault(record) ?? (record is Asset asset && origins.TryGetValue(asset, out ContentNode? node)
            ? node
            : null);

    /// <summary>Notes a fault and goes on, so that one run reports them all.</summary>
    /// <param name="node">Takes the blame when a type's own code fails on what it was given.</param>
    public void Attempt(ContentNode node, Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            faults.AddRange(error.Faults);
        }
        catch (Exception error)
        {
            faults.Add(node.Fault(FirstLine(error)).Message);
        }
    }

    public static bool IsYaml(string file) => Path.GetExtension(file) == ContentFiles.Yaml;

    Asset? LoadWhole(string path)
    {
        // Any file may name layers in its first pass, so theirs must have had both passes by then.
        if (path != Layers.Path) Find(Layers.Path, typeof(Layers));
        if (Files.Resolve(path) is not { } file) return null;

        Asset? asset = null;
        isLoading = true;
        try
        {
            Attempt(new ContentNode(ContentFiles.Shown(file), Line: 1), () => asset = Open(path));
            RunBindings(path: null);
            if (faults.Count == 0) faults.AddRange(MissingReferences());
            while (faults.Count == 0 && checks.TryDequeue(out var check)) Attempt(check.Node, check.Step);
            if (faults.Count > 0) throw new ContentException([.. faults.Distinct()]);
            pathsOfThisLoad.Clear();
            return asset;
        }
        finally
        {
            EndLoad();
        }
    }

    /// <summary>Runs the queued bindings of one file, or of all.</summary>
    void RunBindings(string? path)
    {
        while (bindings.FindIndex(binding => path == null || binding.Path == path) is var next and >= 0)
        {
            (_, ContentNode node, Action step) = bindings[next];
            bindings.RemoveAt(next);
            Attempt(node, step);
        }
    }

    IEnumerable<string> MissingReferences() =>
        from entry in filled
        from member in Member.Of(entry.Key.GetType())
        where member.MustBeWritten
            ? !written.GetValueOrDefault(entry.Key, []).Contains(member)
            : member.IsRequired && member.Get(entry.Key) == null
        select entry.Value.Fault($"{entry.Key.GetType().Name} needs its '{member.Name}'").Message;

    /// <summary>Forgets what a failed load has left half read.</summary>
    void EndLoad()
    {
        isLoading = false;
        foreach (string path in pathsOfThisLoad) assets.Remove(path);
        pathsOfThisLoad.Clear();
        bindings.Clear();
        checks.Clear();
        filled.Clear();
        written.Clear();
        faults.Clear();
        InPlace.Clear();
    }

    Asset? Open(string path)
    {
        if (Files.Resolve(path) is not { } file) return null;
        string name = path[(path.LastIndexOf('/') + 1)..];
        Asset asset = IsYaml(file) ? Build(file, path, name) : Files.Import(file);
        (asset.Name, asset.ResourcePath) = (name, path);
        if (IsYaml(file)) pathsOfThisLoad.Add(path);
        return assets[path] = asset;
    }

    Asset Build(string file, string path, string name)
    {
        (string? outer, openPath) = (openPath, path);
        try
        {
            return new FileBuilder(this).Build(file, name);
        }
        finally
        {
            openPath = outer;
        }
    }

    public static string FirstLine(Exception error) => error.GetBaseException().Message.Split('\n')[0];
}
