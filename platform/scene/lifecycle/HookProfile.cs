/*
 * Examines a component type by reflection once and keeps the result for later components of that
 * type. CallList sorts by its order, and Lifecycle joins a component only to the lists of its
 * recurring hooks.
 */
using System.Reflection;

namespace Kiln.Platform;

/// <summary>Which recurring hooks a component type overrides, and how early it is called.</summary>
sealed class HookProfile
{
    [ProcessWide]
    static readonly Dictionary<Type, HookProfile> Known = [];

    HookProfile(Type type)
    {
        Order = type.GetCustomAttribute<CallOrderAttribute>()?.Order ?? 0;
        Recurring = [.. Enum.GetValues<Hook>().Where(hook => hook < Hook.Created && Overrides(type, hook))];
    }

    public int Order { get; }

    public Hook[] Recurring { get; }

    public static HookProfile Of(Type type) =>
        Known.TryGetValue(type, out HookProfile? profile) ? profile : Known[type] = new HookProfile(type);

    /// <summary>
    /// Relies on Component declaring a non-public, parameterless method named after each recurring
    /// hook.
    /// </summary>
    static bool Overrides(Type type, Hook hook) =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);
}
