/*
 * Finds component methods by name through reflection and invokes them. Both lookups by name go
 * through Find, which remembers its results by type, name and argument type; Offer prefers a
 * method that takes the argument and falls back to one without parameters. All calls end in the
 * Invoke that takes a MethodInfo, which also watches over a returned Task.
 */
using System.Reflection;

namespace Kiln.Platform;

/// <summary>Calls a component's methods by name, public or not.</summary>
static class NamedCalls
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [ProcessWide]
    static readonly Dictionary<(Type Owner, string Name, Type? Argument), MethodInfo?> Known = [];

    public static object? Invoke(Component component, string name) =>
        Find(component.GetType(), name, null) is { } method
            ? Invoke(method, component, null)
            : throw new MissingMethodException(component.GetType().Name, name);

    /// <summary>Calls the method if there is one, with the argument if it takes it. A failure is logged.</summary>
    public static void Offer(Component component, string name, object? argument)
    {
        Type type = component.GetType();
        MethodInfo? taking = argument == null ? null : Find(type, name, argument.GetType());
        try
        {
            if (taking != null) Invoke(taking, component, [argument]);
            else if (Find(type, name, null) is { } plain) Invoke(plain, component, null);
        }
        catch (Exception error)
        {
            Log.Exception(error, component);
        }
    }

    public static object? Invoke(MethodInfo method, Entity target, object?[]? arguments)
    {
        // Without this flag reflection would wrap a failure in a TargetInvocationException, hiding
        // the method's own exception from callers.
        object? result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        (result as Task)?.Forget(target);
        return result;
    }

    /// <summary>
    /// Searches one class at a time because a lookup on a derived type does not return a base
    /// class's private methods. It stops short of Component, and misses are remembered as null.
    /// </summary>
    static MethodInfo? Find(Type owner, string name, Type? argument)
    {
        if (Known.TryGetValue((owner, name, argument), out MethodInfo? method)) return method;
        for (Type type = owner; method == null && type != typeof(Component); type = type.BaseType!)
            method = type.GetMethod(name, Own, argument == null ? [] : [argument]);
        return Known[(owner, name, argument)] = method;
    }
}
