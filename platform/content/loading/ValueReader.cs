/*
 * Reads content nodes into objects, choosing the way by the declared type. Read hands a record to
 * Fill, Fill passes each entry to Assign, and Assign calls Read for the field's value, so nested
 * content recurses. Faults in single entries and items go through Loader.Attempt, so the rest is
 * still read. Along the way the loader is told what was filled, for its checks after the bindings.
 */
using System.Collections;

namespace Kiln.Platform;

/// <summary>The second pass: reads nodes into fields, by the fields' types.</summary>
static class ValueReader
{
    /// <param name="current">
    /// A record that is there already is added to, so that its other fields keep their values.
    /// </param>
    public static object? Read(ContentNode node, Type type, object? current = null)
    {
        // Null is judged by the declared type, before the next line strips the Nullable that would
        // allow it.
        if (node.IsNull) return ReadNothing(node, type);
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (ScalarReader.TryRead(node, type) is { } scalar) return scalar;
        if (type.IsAssignableTo(typeof(Entity))) return EntityReader.Read(node, type);
        if (Collections.ElementOf(type) is { } element) return ReadList(node, type, element);
        if (Collections.IsDictionary(type)) return ReadDictionary(node, type);
        // Only a node that names no type may add to the current record; a named type always starts
        // a new one.
        if (!Kinds.IsNamedBy(node, type)) return Fill(current ?? Kinds.Create(node, type), node);

        (ContentNode key, ContentNode fields) = Kinds.Split(node);
        return Fill(Kinds.Create(key, key.Text, type), fields);
    }

    public static object Fill(object target, ContentNode node)
    {
        Loader loader = node.Place!.Loader;
        loader.NoteFilled(target, node);
        (target as Component)?.Origin = node.ToString();
        // Queued before the early return below, so an object without fields is checked too. The
        // check runs once the bindings are done, and only if there are no faults.
        if (target is IChecksContent checker) loader.CheckLater(node, () => checker.Check(node));
        if (node.IsNull || (target is ICustomFormat custom && custom.TryRead(node))) return target;

        foreach ((ContentNode key, ContentNode value) in node.IsMapping ? node.Entries : Unabridged(target, node))
            loader.Attempt(key, () => Assign(target, key, value));
        (target as IPackedRecord)?.Unpack();
        return target;
    }

    /// <summary>Names the fields that a bare value means: the shorthand, or those of a struct in their order.</summary>
    static IEnumerable<(ContentNode, ContentNode)> Unabridged(object target, ContentNode node)
    {
        Member[] members = Member.Of(target.GetType());
        if (members.LastOrDefault(member => member.IsShorthand) is { } shorthand)
            return [(node with { Value = shorthand.Name }, node)];
        // For a struct with fields x and y, [1, 2] reads as x: 1, y: 2. The counts must match
        // exactly.
        if (target is ValueType && node.IsList && node.Items.Count == members.Length)
            return members.Select(member => node with { Value = member.Name }).Zip(node.Items);
        throw node.Expected($"the fields of a {target.GetType().Name}");
    }

    static void Assign(object target, ContentNode key, ContentNode value)
    {
        Member[] members = Member.Of(target.GetType());
        Member member = members.LastOrDefault(candidate => candidate.Name == key.Text)
            ?? throw key.Unknown($"field of {target.GetType().Name}", members.Select(candidate => candidate.Name));

        Loader loader = value.Place!.Loader;
        if (member.MustBeWritten) loader.NoteWritten(target, member);
        InPlaceComponents inPlace = loader.InPlace;
        // Components made while the value is read come after this mark, which is how Replace tells
        // them from earlier ones.
        int mark = inPlace.Mark;
        object? current = member.Get(target);
        object? read = Read(value, member.Type, current);
        // A struct was filled in a boxed copy, so it must be written back even when read is the
        // same object as current.
        member.Set(target, read);
        // Compares references: a record that was added to keeps its components, while a new value
        // detaches those the field made before.
        if (read != current) inPlace.Replace(target, member, mark, value.Place.Host);
    }

    static object? ReadNothing(ContentNode node, Type type)
    {
        if (Collections.ElementOf(type) != null) return Collections.Make(type, []);
        if (type.IsAssignableTo(typeof(Entity)) || Nullable.GetUnderlyingType(type) != null) return null;
        // Unquoted, #rrggbb is a YAML comment, so the colour arrives here as null.
        throw node.Expected(type == typeof(Color) ? "a colour (\"#rrggbb\" needs its quotes)" : type.Name);
    }

    static IList ReadList(ContentNode node, Type type, Type element)
    {
        List<object?> items = [];
        // An item that fails is reported and left out of the list.
        foreach (ContentNode item in node.Items)
            node.Place!.Loader.Attempt(item, () => items.Add(Read(item, element)));
        return Collections.Make(type, items);
    }

    static IDictionary ReadDictionary(ContentNode node, Type type)
    {
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        Type[] kinds = type.GenericTypeArguments;
        // Keys that differ as text may read as equal, such as 1 and 01 for an int; the later entry
        // then wins.
        foreach ((ContentNode key, ContentNode value) in node.Entries)
            node.Place!.Loader.Attempt(key, () => entries[Read(key, kinds[0])!] = Read(value, kinds[1]));
        return entries;
    }
}
