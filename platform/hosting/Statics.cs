using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kiln.Platform;

/// <summary>
/// Every static field that is not read-only belongs to the current world, and goes back to its first value for the
/// next. That value must not be an object that could have changed:
/// write <c>static List&lt;T&gt; All => field ??= [];</c>.
/// </summary>
static class Statics
{
    const BindingFlags Own =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [ProcessWide]
    static (FieldInfo Field, object? Value)[]? firstValues;

    /// <summary>All static fields written by hand, those of generic bases such as a singleton's included.</summary>
    public static IEnumerable<FieldInfo> Fields => TypeCatalogue.All
        .Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<') && !type.IsEnum)
        .SelectMany(type => GenericBases(type).Prepend(type))
        .Distinct()
        .SelectMany(type => type.GetFields(Own))
        .Where(found => !found.IsLiteral && !found.IsDefined(typeof(ProcessWideAttribute)));

    public static void Reset()
    {
        if (firstValues == null) firstValues = [.. Fields.Where(field => !field.IsInitOnly).Select(FirstValue)];
        else foreach ((FieldInfo field, object? value) in firstValues) field.SetValue(null, value);
    }

    static IEnumerable<Type> GenericBases(Type type)
    {
        for (Type? above = type.BaseType; above != null; above = above.BaseType)
            if (above.IsGenericType && !above.FullName!.StartsWith("System.", StringComparison.Ordinal))
                yield return above;
    }

    static (FieldInfo, object?) FirstValue(FieldInfo field)
    {
        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        object? value = field.GetValue(null);
        return value is null or string or ValueType
            ? (field, value)
            : throw new InvalidOperationException(
                $"{field.DeclaringType.Name}.{field.Name} would carry its object from one world into the next. "
                + "Make it on first use, or mark it [ProcessWide].");
    }
}
