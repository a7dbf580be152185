/*
 * Walks the object graph by reflection and tallies what it reaches by kind. Take seeds the queue
 * through Meet from a host's fields and from the statics, then Visit counts each waiting thing and
 * hands its array elements and field values back to Meet until the queue is empty. Growth compares
 * two such tallies and names the kinds that rose beyond their Leeway. An instance serves a single
 * walk, since its set of seen things and its counts are not reset.
 */
using System.Reflection;
using Kiln.Desktop;

namespace Kiln.Tests;

/// <summary>Counts what the world holds on to, by following every reference from its statics.</summary>
sealed class Census
{
    const string Bytes = "bytes";
    const string Spares = "objects kept for reuse";
    /// <summary>
    /// A prefix: KindOf puts the holding field's name after it, and Leeway recognises the kind by
    /// it.
    /// </summary>
    const string Listeners = "listeners in";
    const string Destroyed = "destroyed things in";

    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Caches, by type, the fields that can lead to a reference, inherited ones included.
    /// </summary>
    readonly Dictionary<Type, FieldInfo[]> references = [];
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly Queue<(object Thing, FieldInfo Holder)> waiting = [];
    /// <summary>
    /// Filled while the census is built, so the memory figure leaves out what the walk itself goes
    /// on to allocate.
    /// </summary>
    readonly Dictionary<string, long> counts = new()
    {
        [Bytes] = GC.GetTotalMemory(forceFullCollection: true),
        ["routines"] = Scheduler.RoutineCount,
        ["timers"] = Timers.Count,
    };

    /// <param name="host">A window's, whose meshes, textures and surfaces are to be counted too.</param>
    public static Dictionary<string, long> Take(DesktopHost? host = null)
    {
        var census = new Census();
        foreach (FieldInfo field in census.ReferencesOf(host?.GetType())) census.Meet(field.GetValue(host), field);
        foreach (FieldInfo field in Statics.Fields)
            if (field.DeclaringType!.Assembly != typeof(Census).Assembly) census.Meet(field.GetValue(null), field);
        while (census.waiting.TryDequeue(out (object Thing, FieldInfo Holder) next))
            census.Visit(next.Thing, next.Holder);
        return census.counts;
    }

    /// <summary>A line for each count that has grown.</summary>
    public static string[] Growth(Dictionary<string, long> first, Dictionary<string, long> last) => [.. last
        .Where(entry => entry.Value > first.GetValueOrDefault(entry.Key) + Leeway(entry.Key))
        .Select(entry => $"{entry.Key}: {first.GetValueOrDefault(entry.Key)}, then {entry.Value}")];

    /// <summary>Pools and lists keep the size of the busiest moment, and a field may name the last of a kind.</summary>
    static long Leeway(string kind) => kind switch
    {
        Bytes => 1_500_000,
        Spares => 300,
        nameof(GlMesh) or nameof(VertexArray) => 2, // Made when a model is first in sight.
        _ => kind.StartsWith(Destroyed) ? 5 : kind.StartsWith(Listeners) ? 1 : 0,
    };

    /// <summary>
    /// The first arm that fits wins, so a destroyed entity is blamed on its holder before any other
    /// arm can claim it. Null means uncounted, yet Visit still follows the thing's fields. A
    /// delegate to a static method has no target, and a lambda that captures nothing has a
    /// "&lt;&gt;c" target, so neither counts as a listener.
    /// </summary>
    static string? KindOf(object thing, FieldInfo holder) => thing switch
    {
        Entity { IsDestroyed: true } => $"{Destroyed} {holder.DeclaringType!.Name}.{holder.Name}",
        SceneObject { IsTemplate: true } or Component { SceneObject.IsTemplate: true } => null,
        SceneObject item => IsSpare(item) ? Spares : $"objects under {item.Transform.Root.Name}",
        RigidBody body when !IsSpare(body.SceneObject) => "bodies",
        Tween => "tweens",
        GlMesh or GlTexture or Surface or VertexArray => thing.GetType().Name,
        Delegate { Target: { } target } when !target.GetType().Name.EndsWith("<>c") => $"{Listeners} {holder.Name}",
        _ => null,
    };

    /// <summary>
    /// Climbs the parents, so a part of a spare object is spare too.
    /// </summary>
    static bool IsSpare(SceneObject? item) => item != null
        && ((!item.IsActiveSelf && item.Get<PooledCopy>() != null) || item.Get<Indicator>() != null
            || IsSpare(item.Transform.Parent?.SceneObject));

    void Meet(object? thing, FieldInfo holder)
    {
        // The first field to reach a thing takes the blame for it. Structs arrive freshly boxed,
        // so they do not match an earlier box and are walked again.
        if (thing is null or string or MemberInfo or Pointer || !seen.Add(thing)) return;
        waiting.Enqueue((thing, holder));
    }

    void Visit(object thing, FieldInfo holder)
    {
        if (KindOf(thing, holder) is { } kind) counts[kind] = counts.GetValueOrDefault(kind) + 1;
        // A destroyed thing is counted, but what it still holds is not reached through it.
        if (thing is Entity { IsDestroyed: true }) return;

        if (thing is Array array && HoldsReferences(array.GetType().GetElementType()!))
            foreach (object? item in array) Meet(item, holder);

        // The blame for what a collection holds goes to the field that holds the collection.
        bool isLibrary = thing.GetType().Namespace?.StartsWith("System") == true;
        foreach (FieldInfo field in ReferencesOf(thing.GetType()))
            Meet(field.GetValue(thing), isLibrary ? holder : field);
    }

    /// <summary>
    /// The primitive test has to come first: an int has a field of type int, so asking for its
    /// fields would recurse without end.
    /// </summary>
    bool HoldsReferences(Type type) =>
        !type.IsPrimitive && !type.IsPointer && (!type.IsValueType || ReferencesOf(type).Length > 0);

    /// <summary>
    /// Reflection does not list a base class's private fields on the derived type, so each level
    /// gives its own fields and then asks its base.
    /// </summary>
    FieldInfo[] ReferencesOf(Type? type) =>
        type == null ? []
        : references.TryGetValue(type, out FieldInfo[]? known) ? known
        : references[type] =
            [.. type.GetFields(Own).Where(field => HoldsReferences(field.FieldType)), .. ReferencesOf(type.BaseType)];
}
