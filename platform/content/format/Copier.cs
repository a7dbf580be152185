using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kiln.Platform;

/// <summary>
/// Deep copies of authored state. References into the copied tree lead into the copy; assets and objects outside it
/// are shared. Members that are not authored start afresh.
/// </summary>
sealed class Copier
{
    /// <summary>A larger table would take longer to clear, each time, than a small one takes to make.</summary>
    const int MostTwinsOfASpare = 100;

    /// <summary>Rounds are copied by the hundred in a fight, and a copier's tables are larger than a round.</summary>
    static Copier? spare;

    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Twin)> components = [];

    /// <summary>A dormant copy, in no scene.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        if (original.IsDestroyed)
            throw new InvalidOperationException($"{original.Name} is destroyed and cannot be copied");
        SceneObject copy = SceneObject.Dormant(original.Name);
        CopyOnto(original, copy);
        return copy;
    }

    /// <summary>Gives an empty dormant object the pose, components and children of another.</summary>
    public static void CopyOnto(SceneObject original, SceneObject blank)
    {
        Copier copier = spare ?? new Copier();
        spare = null;
        copier.CopyTree(original, blank);
        foreach ((Component from, Component to) in copier.components) copier.CopyMembers(from, to);

        if (copier.twins.Count > MostTwinsOfASpare) return;
        copier.twins.Clear();
        copier.components.Clear();
        spare = copier;
    }

    public static T Copy<T>(T original) where T : Asset
    {
        var copy = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        copy.Name = original.Name;
        new Copier { twins = { [original] = copy } }.CopyMembers(original, copy);
        return copy;
    }

    void CopyTree(SceneObject original, SceneObject copy)
    {
        (twins[original], twins[original.Transform]) = (copy, copy.Transform);
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        copy.SetActive(original.IsActiveSelf);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;

        // One more, for the mark that a pool puts on its copies.
        copy.MakeRoomFor(original.Components.Length + 1);
        foreach (Component component in original.Components)
        {
            Component twin = copy.Attach((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            (twins[component], twin.Origin) = (twin, component.Origin);
            components.Add((component, twin));
        }
        foreach (Transform child in original.Transform.Children)
            CopyTree(child.SceneObject, SceneObject.Dormant(child.Name, copy.Transform));
    }

    object CopyMembers(object original, object copy)
    {
        (original as IPackedRecord)?.Pack();
        foreach (Member member in Member.Of(original.GetType()))
            if (!member.TryCopyPlainly(original, copy))
                member.Set(copy, member.IsShared ? member.Get(original) : CopyValue(member.Get(original)));
        (copy as IPackedRecord)?.Unpack();
        return copy;
    }

    object? CopyValue(object? value)
    {
        if (value is null or string or Enum or Vector3 or Color or Curve or Gradient or MemberInfo) return value;
        Type type = value.GetType();
        if (type.IsPrimitive) return value;
        if (twins.TryGetValue(value, out object? twin)) return twin;
        if (value is Entity) return value;

        if (value is Array array) return CopyElements(array);
        if (Collections.ElementOf(type) != null)
            return Collections.Make(type, [.. ((IList)value).Cast<object?>().Select(CopyValue)]);
        if (Collections.IsDictionary(type)) return CopyEntries((IDictionary)value);
        if (type.IsValueType) return CopyMembers(value, RuntimeHelpers.GetObjectValue(value));

        // What cannot be made without arguments is not plain data.
        if (type.GetConstructor(Type.EmptyTypes) == null) return value;
        return CopyMembers(value, twins[value] = Activator.CreateInstance(type)!);
    }

    Array CopyElements(Array original)
    {
        if (original.Length == 0) return original;
        var copy = (Array)original.Clone();
        for (int i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(original.GetValue(i)), i);
        return copy;
    }

    IDictionary CopyEntries(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original) copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }
}
