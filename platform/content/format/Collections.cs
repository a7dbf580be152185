using System.Collections;

namespace Kiln.Platform;

/// <summary>The collections that formats may hold: arrays, lists and dictionaries.</summary>
static class Collections
{
    /// <summary>The element type of an array or list; null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType() : Is(type, typeof(List<>)) ? type.GenericTypeArguments[0] : null;

    public static bool IsDictionary(Type type) => Is(type, typeof(Dictionary<,>));

    public static IList Make(Type type, List<object?> items)
    {
        IList made = type.IsArray
            ? Array.CreateInstanceFromArrayType(type, items.Count)
            : (IList)Activator.CreateInstance(type)!;
        for (int i = 0; i < items.Count; i++)
        {
            if (type.IsArray) made[i] = items[i];
            else made.Add(items[i]);
        }
        return made;
    }

    static bool Is(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;
}
