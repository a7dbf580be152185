namespace Kiln.Platform;

/// <summary>
/// The loaded scenes. Loads and unloads take effect between frames, never in the middle of someone's hook.
/// A scene's name is its resource path, less a leading "scenes/".
/// </summary>
public static class Scenes
{
    const string Folder = "scenes/";

    /// <summary>Raised when a scene's objects have been created, before their first frame.</summary>
    public static event Action<Scene, SceneLoadMode>? Loaded;

    public static event Action<Scene>? Unloaded;

    public static IReadOnlyList<Scene> All => Open;

    /// <summary>The scene that new objects go into.</summary>
    public static Scene Active => Open[0];

    /// <summary>The name of the scene that the world began with.</summary>
    public static string First { get; private set; } = "";

    internal static Scene Survivors => field ??= new Scene("(kept across scenes)");

    static List<Scene> Open => field ??= [new Scene("")];

    static List<SceneChange> Pending => field ??= [];

    public static Scene? Find(string name) => Open.Find(scene => scene.Name == NameOf(name));

    /// <summary>Loads a scene at the end of this frame, or, asynchronously, at the end of the next.</summary>
    public static SceneChange Load(
        string name, SceneLoadMode mode = SceneLoadMode.Alone, bool asynchronously = false) =>
        Request(() => LoadNow(name, mode), asynchronously);

    /// <summary>Unloads a scene at the end of the next frame. The last scene stays.</summary>
    public static SceneChange Unload(string name) => Request(() =>
    {
        if (Open.Count > 1 && Find(name) is { } scene) Close(scene);
    }, asynchronously: true);

    /// <summary>Every object of every scene. This walks them all, so it is not for every frame.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots().Where(root => includeInactive || root.IsActive).SelectMany(root => root.Tree(includeInactive));

    public static T? FindComponent<T>() where T : class => FindComponents<T>().FirstOrDefault();

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(item => item.GetAll<T>())];

    public static SceneObject? FindNamed(string name) => Objects().FirstOrDefault(item => item.Name == name);

    /// <summary>The first active object with a tag. Makes no garbage.</summary>
    public static SceneObject? FindTagged(string tag) => SearchTagged(tag, all: null);

    /// <summary>All active objects with a tag. Makes no garbage when it is given a list to refill.</summary>
    public static List<SceneObject> FindAllTagged(string tag, List<SceneObject>? into = null)
    {
        (into ??= []).Clear();
        SearchTagged(tag, into);
        return into;
    }

    /// <summary>Names the empty scene that stands in while the start-up hooks run.</summary>
    internal static void Expect(string name)
    {
        First = name;
        if (Active.Roots.Count == 0) Open[0] = new Scene(NameOf(name));
    }

    internal static void ApplyChanges()
    {
        // What a new scene asks for waits for the next frame, or one that loads itself would hang the program.
        for (int left = Pending.Count; left > 0 && Pending[0].DueFrame <= Clock.Frame; left--)
        {
            SceneChange change = Pending[0];
            Pending.RemoveAt(0);
            Log.Guard(change.Apply);
            change.IsDone = true;
        }
    }

    internal static void LoadNow(string name, SceneLoadMode mode)
    {
        name = NameOf(name);
        SceneLayout layout = Content.Find<SceneLayout>(Folder + name) ?? Content.Load<SceneLayout>(name);
        var scene = new Scene(name);
        Scene[] replaced = mode == SceneLoadMode.Alone ? [.. Open] : [];
        Open.Add(scene);
        foreach (Scene old in replaced) Close(old);

        // The roots wake as one tree, so that all are created before any is enabled.
        SceneObject holder = Copier.Copy(layout.Root);
        SceneObject[] roots = [.. holder.Transform.Children.ToArray().Select(child => child.SceneObject)];
        foreach (SceneObject root in roots)
        {
            root.Link(null, scene);
            root.SettleActivity();
        }
        List<Component> components =
            [.. roots.SelectMany(root => root.GetAllInChildren<Component>()).OrderBy(found => found.Hooks.Order)];
        components.ForEach(component => component.Create());
        components.ForEach(component => component.Refresh());
        Loaded?.Invoke(scene, mode);
    }

    internal static void Quit()
    {
        foreach (Component component in FindComponents<Component>(includeInactive: true))
            if (component.WasCreated) component.Call(Hook.Quitting);
        foreach (Scene scene in Open.Append(Survivors).ToArray()) scene.Clear();
    }

    static string NameOf(string path) =>
        path.StartsWith(Folder, StringComparison.Ordinal) ? path[Folder.Length..] : path;

    static SceneObject[] Roots() => [.. Open.Append(Survivors).SelectMany(scene => scene.RootList)];

    static SceneChange Request(Action apply, bool asynchronously)
    {
        var change = new SceneChange(apply, Clock.Frame + (asynchronously ? 1 : 0));
        Pending.Add(change);
        return change;
    }

    static void Close(Scene scene)
    {
        scene.Clear();
        Open.Remove(scene);
        Unloaded?.Invoke(scene);
    }

    static SceneObject? SearchTagged(string tag, List<SceneObject>? all)
    {
        for (int i = 0; i <= Open.Count; i++)
            foreach (SceneObject root in (i < Open.Count ? Open[i] : Survivors).RootList)
                if (SearchTagged(root, tag, all) is { } found) return found;
        return null;
    }

    static SceneObject? SearchTagged(SceneObject item, string tag, List<SceneObject>? all)
    {
        if (!item.IsActive) return null;
        if (item.Tag == tag)
        {
            if (all == null) return item;
            all.Add(item);
        }
        foreach (Transform child in item.Transform.Children)
            if (SearchTagged(child.SceneObject, tag, all) is { } found) return found;
        return null;
    }
}
