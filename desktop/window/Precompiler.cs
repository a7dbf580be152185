using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kiln.Desktop;

/// <summary>
/// Compiles the program's own code on other cores while the window opens, so that its first frames do not wait for
/// the compiler. With a software driver the main thread has no time to spare at the start.
/// </summary>
static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    public static void Start() => Task.Factory.StartNew(
        () => Parallel.ForEach(Methods(), new ParallelOptions { MaxDegreeOfParallelism = Threads }, Prepare),
        TaskCreationOptions.LongRunning);

    /// <summary>Half the cores; the others read the content ahead and open the window.</summary>
    static int Threads => int.Max(1, Environment.ProcessorCount / 2);

    /// <summary>That of the assemblies loaded so far that are the platform or stand on it.</summary>
    static IEnumerable<RuntimeMethodHandle> Methods() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(StandsOnThePlatform)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type =>
            type.GetMethods(Declared | BindingFlags.Static).Concat<MethodBase>(type.GetConstructors(Declared)))
        .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() != null)
        .Select(method => method.MethodHandle);

    static bool StandsOnThePlatform(Assembly assembly)
    {
        Assembly platform = typeof(TypeCatalogue).Assembly;
        return assembly == platform
            || assembly.GetReferencedAssemblies().Any(used => used.Name == platform.GetName().Name);
    }

    static void Prepare(RuntimeMethodHandle method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method);
        }
        catch (Exception)
        {
            // Whatever cannot be compiled ahead is compiled when it is first called, as it would have been anyway.
        }
    }
}
