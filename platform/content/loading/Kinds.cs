namespace Kiln.Platform;

/// <summary>
/// Types named in content: <c>ActionWait: { waitTime: 1 }</c>, or the bare name when no field is set.
/// </summary>
static class Kinds
{
    public static (ContentNode Key, ContentNode Fields) Split(ContentNode entry) =>
        entry.IsText ? (entry, entry with { Value = null })
        : entry is { IsMapping: true, Entries: [var only] } ? only
        : throw entry.Expected("one type name, with its fields indented below it");

    /// <summary>Whether a node names a type of a family, rather than giving fields or a reference.</summary>
    public static bool IsNamedBy(ContentNode node, Type family) =>
        node.IsText
            ? family.IsAbstract && Includes(family, node.Text)
            : node.IsMapping
              && (family.IsAbstract || (node.Entries is [var only] && Includes(family, only.Key.Text)));

    public static object Create(ContentNode at, string name, Type family) => TypeCatalogue.Named(name, family) switch
    {
        [Type type] => Create(at, type),
        [] => throw at.Unknown(
            family == typeof(Component) ? "component" : $"kind of {family.Name}",
            TypeCatalogue.All.Where(type => type.IsAssignableTo(family) && !type.IsAbstract).Select(type => type.Name)),
        var several => throw at.Fault($"'{name}' may be {string.Join(" or ", several.Select(type => type.FullName))}"),
    };

    public static object Create(ContentNode at, Type type)
    {
        try
        {
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (Exception error) when (error is MemberAccessException or ArgumentException)
        {
            throw at.Fault($"a {type.Name} cannot be written here");
        }
    }

    static bool Includes(Type family, string name) => TypeCatalogue.Named(name, family).Length > 0;
}
