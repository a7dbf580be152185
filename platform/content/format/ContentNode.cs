namespace Kiln.Platform;

/// <summary>
/// A piece of a YAML file: nothing, a text, a list or a mapping. Asking for the wrong shape is a fault.
/// </summary>
public sealed record ContentNode(string File, int Line)
{
    public bool IsNull => Value == null;

    public bool IsText => Value is string;

    public bool IsList => Value is ContentNode[];

    public bool IsMapping => Value is (ContentNode, ContentNode)[];

    public string Text => Value as string ?? throw Expected("a single value");

    public IReadOnlyList<ContentNode> Items =>
        IsNull ? [] : [.. (Value as ContentNode[] ?? throw Expected("a list")).Select(Adopt)];

    public IReadOnlyList<(ContentNode Key, ContentNode Value)> Entries =>
        IsNull ? [] : [.. (Value as (ContentNode, ContentNode)[] ?? throw Expected("a mapping"))
            .Select(entry => (Adopt(entry.Item1), Adopt(entry.Item2)))];

    /// <summary>The object whose component is being read.</summary>
    public SceneObject Host => Place?.Host ?? throw Fault("this needs an object around it");

    internal object? Value { get; init; }

    /// <summary>Where references start from. Set once the node is being bound.</summary>
    internal Place? Place { get; init; }

    string Summary => IsNull ? "nothing" : IsText ? $"'{Text}'" : IsList ? "a list" : "a mapping";

    public ContentNode this[string key] => Find(key) ?? throw Fault($"'{key}' is missing");

    public ContentNode? Find(string key) =>
        IsMapping ? Entries.FirstOrDefault(entry => entry.Key.Text == key).Value : null;

    public bool Has(string key) => Find(key) != null;

    /// <summary>Refuses a mapping with any other key.</summary>
    public void Allow(params string[] keys)
    {
        foreach ((ContentNode key, _) in Entries)
            if (!keys.Contains(key.Text)) throw key.Unknown("key", keys);
    }

    /// <summary>The value of a mapping that must have this key and no other.</summary>
    public ContentNode Only(string key)
    {
        Allow(key);
        return this[key];
    }

    /// <summary>Reads the node as a field of that type would be read. It must not be empty.</summary>
    public T Read<T>() => (T)(Read(typeof(T)) ?? throw Expected(typeof(T).Name));

    public object? Read(Type type) => ValueReader.Read(this, type);

    public ContentException Fault(string message) => new($"{File}:{Line}: {message}");

    /// <summary>
    /// Notes a likely mistake that does not stop the file from loading. <c>tools check</c> reports it.
    /// </summary>
    public void Remark(string message) => Place!.Loader.Remarks.Add(Fault(message).Message);

    /// <summary>
    /// Where a record that this file gathers was written: its own node, or the node of one of its fields when it has
    /// that field. This node when the record was not read from content.
    /// </summary>
    public ContentNode Source(object record, string? field = null)
    {
        ContentNode? origin = Place?.Loader.OriginOf(record);
        return (field == null ? null : origin?.Find(field)) ?? origin ?? this;
    }

    public ContentException Expected(string what) => Fault($"expected {what}, found {Summary}");

    /// <summary>A fault for a name that is none of the known ones, with the likeliest of those.</summary>
    public ContentException Unknown(string what, IEnumerable<string> known)
    {
        string[] names = [.. known];
        string hint = names.Length switch
        {
            0 => "",
            <= 12 => $"; expected one of {string.Join(", ", names)}",
            _ => Spelling.Nearest(Text, names) is { } nearest ? $"; did you mean '{nearest}'?" : "",
        };
        return Fault($"unknown {what} '{Text}'{hint}");
    }

    public override string ToString() => $"{File}:{Line}";

    ContentNode Adopt(ContentNode child) => Place == null ? child : child with { Place = Place };
}
