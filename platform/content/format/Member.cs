using System.Reflection;

namespace Kiln.Platform;

/// <summary>One authored field or property: the unit that content, copies and save records all work in.</summary>
sealed class Member
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Compiling costs about as much as this many copies by reflection.</summary>
    const int CopiesBeforeCompiling = 100;

    [ProcessWide]
    static readonly Dictionary<Type, Member[]> Known = [];

    readonly MemberInfo info;
    bool? isRequired;
    long copies;
    Action<object, object>? plainCopy;

    Member(MemberInfo info, string name, Type type)
    {
        (this.info, Name, Type) = (info, name, type);
        IsShared = !type.IsValueType && info.IsDefined(typeof(SharedAttribute));
        IsShorthand = info.IsDefined(typeof(ShorthandAttribute));
        MustBeWritten = info.IsDefined(typeof(RequiredAttribute));
    }

    /// <summary>A field's own name; a property's with a small first letter.</summary>
    public string Name { get; }

    public Type Type { get; }

    public bool IsShared { get; }

    /// <summary>Whether it is a field for an object, a component or an asset, and may not be null.</summary>
    public bool IsRequired => isRequired ??= info is FieldInfo declared && Type.IsAssignableTo(typeof(Entity))
        && new NullabilityInfoContext().Create(declared).WriteState == NullabilityState.NotNull;

    public bool IsShorthand { get; }

    /// <summary>Whether content must give it, whatever its type.</summary>
    public bool MustBeWritten { get; }

    /// <summary>A type's members, those of its bases first, fields in their order of declaration.</summary>
    public static Member[] Of(Type? type)
    {
        if (type == null) return [];
        if (Known.TryGetValue(type, out Member[]? members)) return members;
        return Known[type] = [.. Of(type.BaseType), .. FieldsOf(type), .. PropertiesOf(type)];
    }

    public object? Get(object owner) =>
        info is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)info).GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (info is FieldInfo field) field.SetValue(owner, value);
        else ((PropertyInfo)info).SetValue(owner, value);
    }

    /// <summary>Copies a number, or the like, that is copied often. Declines anything else.</summary>
    public bool TryCopyPlainly(object from, object to)
    {
        if (++copies == CopiesBeforeCompiling && from is not ValueType && PlainCopy.Suits(Type))
            plainCopy = PlainCopy.Compile(info);
        plainCopy?.Invoke(from, to);
        return plainCopy != null;
    }

    static IEnumerable<Member> FieldsOf(Type type) => type.GetFields(Own)
        .Where(field => field.IsDefined(typeof(AuthoredAttribute)) || IsOrdinary(field))
        .OrderBy(field => field.MetadataToken)
        .Select(field => new Member(field, type.IsValueType ? Uncapitalised(field.Name) : field.Name, field.FieldType));

    static IEnumerable<Member> PropertiesOf(Type type) => type.GetProperties(Own)
        .Where(property => property.IsDefined(typeof(AuthoredAttribute), false) || IsPositional(property))
        .OrderBy(property => property.MetadataToken)
        .Select(property => new Member(property, Uncapitalised(property.Name), property.PropertyType));

    static bool IsOrdinary(FieldInfo field) =>
        field is { IsPublic: true, IsInitOnly: false }
        && !field.IsDefined(typeof(RunTimeAttribute))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));

    /// <summary>The stored properties of a record struct, such as a colour's channels, are as good as fields.</summary>
    static bool IsPositional(PropertyInfo property) =>
        property is { DeclaringType.IsValueType: true, SetMethod.IsPublic: true }
        && property.DeclaringType.GetField($"<{property.Name}>k__BackingField", Own) != null;

    static string Uncapitalised(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
