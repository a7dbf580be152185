using System.Reflection;

namespace Kiln.Tests;

/// <summary>Counts what the world holds on to, by following every reference from its statics.</summary>
sealed class Census
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<Type, FieldInfo[]> references = [];
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly Queue<(object Thing, string Root)> waiting = [];
    readonly Dictionary<string, long> counts = [];

    public static Dictionary<string, long> Take()
    {
        long memory = GC.GetTotalMemory(forceFullCollection: true);
        var census = new Census { counts = { ["bytes"] = memory, ["routines"] = Scheduler.RoutineCount, ["timers"] = Timers.Count } };
        foreach (FieldInfo field in Statics.Fields.Where(field => field.DeclaringType!.Assembly != typeof(Census).Assembly))
            census.Meet(field.GetValue(null), $"{field.DeclaringType!.Name}.{field.Name}");
        while (census.waiting.TryDequeue(out (object Thing, string Root) next)) census.Visit(next.Thing, next.Root);
        return census.counts;
    }

    static string? KindOf(object thing, string root) => thing switch
    {
        Entity { IsDestroyed: true } => $"destroyed, but held through {root}",
        SceneObject { IsTemplate: true } or Component { SceneObject.IsTemplate: true } => null,
        SceneObject item => IsShelved(item) ? "pooled objects" : $"objects under {item.Transform.Root.Name}",
        RigidBody body when !IsShelved(body.SceneObject) => "bodies",
        Tween => "tweens",
        Delegate => $"listeners through {root}",
        _ => null,
    };

    static bool IsShelved(SceneObject? item) =>
        item != null && ((!item.IsActiveSelf && item.Get<PooledCopy>() != null) || IsShelved(item.Transform.Parent?.SceneObject));

    void Meet(object? thing, string root)
    {
        // What is outside the world, such as the test's own log, is of no interest.
        if (thing is null or string or MemberInfo or Pointer or List<LogEntry> || !seen.Add(thing)) return;
        waiting.Enqueue((thing, root));
    }

    void Visit(object thing, string root)
    {
        if (KindOf(thing, root) is { } kind) counts[kind] = counts.GetValueOrDefault(kind) + 1;
        if (thing is Array array)
        {
            if (HoldsReferences(array.GetType().GetElementType()!))
                foreach (object? item in array) Meet(item, root);
        }
        else foreach (FieldInfo field in ReferencesOf(thing.GetType())) Meet(field.GetValue(thing), root);
    }

    bool HoldsReferences(Type type) =>
        !type.IsPrimitive && !type.IsPointer && (!type.IsValueType || ReferencesOf(type).Length > 0);

    FieldInfo[] ReferencesOf(Type? type) =>
        type == null ? []
        : references.TryGetValue(type, out FieldInfo[]? known) ? known
        : references[type] = [.. type.GetFields(Own).Where(field => HoldsReferences(field.FieldType)), .. ReferencesOf(type.BaseType)];
}
