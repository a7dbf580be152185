namespace Kiln.Tools;

static class Implementations
{
    /// <summary>One of each class that implements an interface, so that there is no list to keep.</summary>
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
