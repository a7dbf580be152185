namespace Kiln.Platform;

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Whether its objects are being destroyed, or have been, because the scene is going.</summary>
    public bool IsClosing { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    internal void Clear()
    {
        IsClosing = true;

        // Last calls may make new objects. Those get one more sweep, and no further chance.
        for (int sweep = 0; sweep < 2; sweep++)
            foreach (SceneObject root in RootList.ToArray())
                if (root.Scene == this) root.DestroyImmediate();
    }
}
