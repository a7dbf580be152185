namespace Kiln.Platform;

/// <summary>One use of one file: the object that it describes, and the components that it labels.</summary>
/// <param name="outer">For a fragment, the scope that includes it and that it may refer into.</param>
sealed class Scope(SceneObject root, Scope? outer)
{
    public SceneObject Root { get; } = root;

    public Dictionary<string, Component> Labels { get; } = [];

    public Component? FindLabelled(string label) => Labels.GetValueOrDefault(label) ?? outer?.FindLabelled(label);

    /// <summary>
    /// Follows a path from an object, then from each of its ancestors in the file. Failing that, the path may begin at
    /// any object of the file, as long as that leads to only one.
    /// </summary>
    public SceneObject? FindObject(ContentNode path, SceneObject from)
    {
        string[] steps = path.Text.Split('/');
        for (Transform? start = from.Transform; start != null && start != Root.Transform.Parent; start = start.Parent)
            if (Follow(start, steps) is { } near) return near;

        SceneObject[] found = [.. Root.Tree()
            .Where(item => item.Name == steps[0])
            .Select(item => Follow(item.Transform, steps[1..]))
            .OfType<SceneObject>()];
        if (found.Length > 1) throw path.Fault($"'{path.Text}' names {found.Length} objects; give more of the path");
        return found.FirstOrDefault() ?? outer?.FindObject(path, Root);
    }

    static SceneObject? Follow(Transform? start, string[] steps) =>
        steps.Aggregate(start, (at, step) => step switch { "." => at, ".." => at?.Parent, _ => at?.Find(step) })
            ?.SceneObject;
}
