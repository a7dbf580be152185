/*
 * Gathers the types of the platform assembly and of those that reference it directly, found
 * through the runtime's list of trusted assemblies. The list is built on first use, and name
 * lookups go through a table made once from it.
 */
using System.Reflection;

namespace Kiln.Platform;

/// <summary>Every type of the platform and of the program's assemblies that stand on it.</summary>
public static class TypeCatalogue
{
    [ProcessWide]
    static ILookup<string, Type>? byName;

    [field: ProcessWide]
    public static IReadOnlyList<Type> All => field ??= [.. Assemblies().SelectMany(assembly => assembly.GetTypes())];

    /// <summary>The component type with a plain or full name.</summary>
    public static Type? FindComponent(string name) => Named(name, typeof(Component)).FirstOrDefault();

    internal static Type[] Named(string name, Type family)
    {
        byName ??= All.ToLookup(type => type.Name);
        // The table is keyed by plain name, so only what follows the last dot is looked up. For
        // 'Game.Door' that is 'Door', and the filter then drops a Door from any other namespace.
        return [.. byName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => type.IsAssignableTo(family) && (type.Name == name || type.FullName == name))];
    }

    static IEnumerable<Assembly> Assemblies()
    {
        Assembly platform = typeof(TypeCatalogue).Assembly;
        return ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name.Split('.')[0] is not ("System" or "Microsoft" or "mscorlib" or "netstandard"))
            .Distinct()
            .Order(StringComparer.Ordinal)
            .Select(name => Assembly.Load(name))
            .Where(assembly => assembly == platform
                || assembly.GetReferencedAssemblies().Any(used => used.Name == platform.GetName().Name));
    }
}
