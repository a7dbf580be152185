/*
 * Turns a parsed YAML file into a scene when it has an 'objects' key, a data asset when a key
 * begins with a capital, and otherwise a template. Objects are made dormant, and Apply runs an
 * object's base on it before its own keys, then goes down through its children. Tags, poses and
 * the tree are set on the way, while the fields of components and assets go to the loader's Bind
 * with the place that their references start from. The lineage stops a file from inheriting from
 * itself.
 */
namespace Kiln.Platform;

/// <summary>
/// The first pass over a YAML file. Inheritance is the base file's description applied before its heir's.
/// </summary>
sealed class FileBuilder(Loader loader)
{
    static readonly string[] ObjectKeys =
    [
        "from", "name", "tag", "layer", "active", "position", "rotation", "scale", "rect", "components", "children",
        "fragment",
    ];

    /// <summary>The files that are being applied, outermost first.</summary>
    readonly List<string> lineage = [];

    public Asset Build(string file, string name)
    {
        ContentNode node = loader.Files.Parse(file);
        // The file itself counts as being applied, so a base that leads back to it is refused.
        lineage.Add(file);
        if (node.Has("objects")) return BuildScene(node, name);
        if (KindEntry(node) is not { } kind) return BuildTemplate(node, name);

        var asset = (Asset)Kinds.Create(kind.Key, kind.Key.Text, typeof(Asset));
        ApplyToAsset(node, asset);
        return asset;
    }

    public Template BuildTemplate(ContentNode node, string? name)
    {
        SceneObject root = SceneObject.Dormant(name ?? "Template");
        Apply(node, root, new Scope(root, outer: null));
        root.Name = node.Find("name")?.Text ?? name ?? root.Name;
        return new Template(root) { Name = root.Name };
    }

    /// <summary>A data asset's file has one key that begins with a capital: its type.</summary>
    static (ContentNode Key, ContentNode Value)? KindEntry(ContentNode node) =>
        node.Entries.Where(entry => entry.Key.Text is [>= 'A' and <= 'Z', ..])
            .Cast<(ContentNode, ContentNode)?>().FirstOrDefault();

    /// <summary>
    /// The root is only a holder for the scene's objects and opens their common scope. No other key
    /// is allowed, so a scene cannot inherit through 'from'.
    /// </summary>
    SceneLayout BuildScene(ContentNode node, string name)
    {
        SceneObject root = SceneObject.Dormant(name);
        ApplyChildren(node.Only("objects"), root, new Scope(root, outer: null));
        return new SceneLayout(root);
    }

    /// <summary>
    /// The file must name the asset's own type or one of its bases, so an heir can extend a plainer
    /// asset but not one of a sibling type. Its place has no scope or host, which leaves resource
    /// paths as the only references its fields can follow.
    /// </summary>
    void ApplyToAsset(ContentNode node, Asset asset)
    {
        if (KindEntry(node) is not { } kind || TypeCatalogue.Named(kind.Key.Text, typeof(Asset)) is not [Type type]
            || !type.IsInstanceOfType(asset))
            throw node.Fault($"expected a {asset.GetType().Name}");
        node.Allow("from", kind.Key.Text);
        if (node.Find("from") is { } from) Inherit(from, inherited => ApplyToAsset(inherited, asset));
        Bind(asset, kind.Value with { Place = new Place(loader, null, null) });
    }

    void Apply(ContentNode node, SceneObject item, Scope scope)
    {
        node = node with { Place = new Place(loader, scope, item) };
        loader.Attempt(node, () => node.Allow(ObjectKeys));
        // The base goes first, so that the keys below overwrite its values and add to its
        // components and children.
        if (node.Find("from") is { } from) ApplyBase(from, item, scope);
        foreach ((ContentNode key, ContentNode value) in node.Entries)
            loader.Attempt(key, () => ApplyKey(key.Text, value, item, scope));
    }

    /// <summary>
    /// The keys 'from', 'name' and 'fragment' pass through without effect, as Apply, the makers of
    /// the object and ApplyBase read them.
    /// </summary>
    void ApplyKey(string key, ContentNode value, SceneObject item, Scope scope)
    {
        switch (key)
        {
            case "tag": item.Tag = value.Text; break;
            case "layer": item.Layer = Layers.Read(value); break;
            case "active": item.SetActive(value.Read<bool>()); break;
            case "position": item.Transform.LocalPosition = value.Read<Vector3>(); break;
            case "rotation": item.Transform.LocalRotation = value.Read<Quaternion>(); break;
            case "scale": item.Transform.LocalScale = value.Read<Vector3>(); break;
            case "rect": Bind(item.Get<Box>() ?? item.Attach(new Box()), value); break;
            case "components": ApplyComponents(value, item, scope); break;
            case "children": ApplyChildren(value, item, scope); break;
        }
    }

    void Bind(Entity entity, ContentNode fields) => loader.Bind(fields, () => ValueReader.Fill(entity, fields));

    void ApplyBase(ContentNode from, SceneObject item, Scope scope)
    {
        if (!Loader.IsYaml(FileOf(from)))
        {
            Copier.CopyOnto(from.Read<Template>().Root, item);
            return;
        }
        Inherit(from, inherited =>
        {
            var own = new Scope(item, inherited.Has("fragment") ? scope : null);
            Apply(inherited, item, own);
            // The base's labels pass to the heir only when both describe the root of the heir's
            // scope. A later entry 'Door as left' then finds the inherited component. A child's
            // base keeps its labels in its own scope.
            if (item != scope.Root) return;
            foreach ((string label, Component component) in own.Labels) scope.Labels[label] = component;
        });
    }

    void Inherit(ContentNode from, Action<ContentNode> apply)
    {
        string file = FileOf(from);
        if (lineage.Contains(file)) throw from.Fault($"'{from.Text}' inherits from itself");
        if (!Loader.IsYaml(file)) throw from.Fault($"'{from.Text}' is not a YAML file");
        loader.IncludedFiles.Add(file);
        lineage.Add(file);
        loader.Attempt(from, () => apply(loader.Files.Parse(file)));
        // Only files still being applied count as a loop, so two children of one parent may both
        // inherit from the same file.
        lineage.Remove(file);
    }

    string FileOf(ContentNode from) =>
        loader.Files.Resolve(from.Text) ?? throw from.Fault($"there is no file '{from.Text}'");

    /// <summary>An entry adds to the first inherited component of its type that no earlier entry has taken.</summary>
    void ApplyComponents(ContentNode list, SceneObject item, Scope scope)
    {
        List<Component> inherited = item.GetAll<Component>();
        foreach (ContentNode entry in list.Items)
        {
            loader.Attempt(entry, () =>
            {
                (ContentNode key, ContentNode fields) = Kinds.Split(entry);
                string[] words = key.Text.Split(" as ", 2);
                // A known label picks its component, which must be on this object and not yet
                // taken by an earlier entry. An unknown label goes to Match, which then attaches a
                // new component even if one of that type was inherited.
                Component component = words is [_, var label] && scope.Labels.TryGetValue(label, out var labelled)
                    ? inherited.Find(found => found == labelled) ?? throw key.Fault($"the label '{label}' is taken")
                    : Match(key, words, item, inherited);
                inherited.Remove(component);
                if (words.Length == 2) scope.Labels[words[1]] = component;
                Bind(component, fields);
            });
        }
    }

    /// <summary>
    /// The new component also serves to learn the type, and is dropped when an inherited one
    /// matches. Types must be equal, so a derived component is not matched by its base's name.
    /// </summary>
    static Component Match(ContentNode key, string[] words, SceneObject item, List<Component> inherited)
    {
        var fresh = (Component)Kinds.Create(key, words[0], typeof(Component));
        return (words.Length == 1 ? inherited.Find(found => found.GetType() == fresh.GetType()) : null)
            ?? item.Attach(fresh);
    }

    /// <summary>An entry adds to the inherited child of its name, or path; any other entry makes a child.</summary>
    void ApplyChildren(ContentNode list, SceneObject parent, Scope scope)
    {
        // Taken before any entry is applied, so two entries named 'Crate' make two children when
        // none was inherited. A path such as 'Crate/Lid' may also reach into a child that an
        // earlier entry made.
        HashSet<Transform> inherited = [.. parent.Transform.Children];
        foreach (ContentNode entry in list.Items)
        {
            loader.Attempt(entry, () =>
            {
                string name = entry.Find("name")?.Text ?? entry.Find("from")?.Text.Split('/')[^1]
                    ?? throw entry.Expected("an object with a 'name' or a 'from'");
                Transform? existing = parent.Transform.Find(name);
                if (name.Contains('/') && existing == null)
                    throw entry.Fault($"{parent.Name} has no '{name}' to add to");
                bool addsToIt = existing != null && (name.Contains('/') || inherited.Contains(existing));
                Apply(entry, addsToIt ? existing!.SceneObject : SceneObject.Dormant(name, parent.Transform), scope);
            });
        }
    }
}
