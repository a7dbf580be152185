/*
 * Resolves a call written in content to a target and a method when the content is read, then makes
 * that call whenever a notification is raised. Read finds the target, gathers the methods of the
 * given name and lets Choose pick one and settle what its first parameter receives. Invoke only
 * follows those choices and goes through NamedCalls, so a misspelt name fails at reading and not
 * at raising.
 */
using System.Reflection;

namespace Kiln.Platform;

/// <summary>
/// A method call written in content: <c>{ on: Controller, call: Corvane.IncreaseWeaponLevel, with: Twin }</c>.
/// Without "on" the target is the nearest object with that component, from the one that holds the call upwards.
/// A property's name stands for its setter.
/// </summary>
sealed class BoundCall
{
    public Entity? target;
    public MethodInfo? method;
    public object? argument;

    /// <summary>Whether the method takes the value that the notification is raised with.</summary>
    public bool passesValue;

    /// <summary>Whether it takes <see cref="argument"/>, which may be nothing.</summary>
    public bool passesArgument;

    public static BoundCall Read(ContentNode node, Type? valueType)
    {
        if (node.IsMapping) node.Allow("on", "call", "with");
        ContentNode name = node.IsMapping ? node["call"] : node;
        if (name.Text.Split('.') is not [string typeName, string methodName])
            throw name.Fault($"expected Component.Method, found '{name.Text}'");

        SceneObject owner = node.Find("on")?.Read<SceneObject>() ?? Nearest(node.Host, typeName) ?? node.Host;
        Entity target = typeName switch
        {
            nameof(SceneObject) => owner,
            nameof(Transform) => owner.Transform,
            _ => owner.Get(typeName) ?? throw name.Fault($"{owner.Name} has no component '{typeName}'"),
        };
        var call = new BoundCall { target = target };
        call.Choose(name, Candidates(target.GetType(), methodName), node.Find("with"), valueType);
        return call;
    }

    public void Invoke(object? value)
    {
        if (!target.Exists()) return;
        // Optional parameters get their defaults. A required one can only be the first, because
        // CanTake demands that the rest be optional, and the next line then overwrites its slot.
        object?[] arguments = [.. method!.GetParameters().Select(parameter => parameter.DefaultValue)];
        if (passesValue || passesArgument) arguments[0] = passesValue ? value : argument;
        NamedCalls.Invoke(method, target, arguments);
    }

    static SceneObject? Nearest(SceneObject? item, string typeName) =>
        item == null || item.Get(typeName) != null ? item : Nearest(item.Transform.Parent?.SceneObject, typeName);

    /// <summary>
    /// Generic methods are left out because nothing here could supply their type arguments.
    /// </summary>
    static MethodInfo[] Candidates(Type type, string name) =>
        [.. type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method => (method.Name == name || method.Name == $"set_{name}") && !method.IsGenericMethod)];

    /// <summary>
    /// For M(int a, int b = 2), a count of 1 passes, while 0 fails on the required a and 3 exceeds
    /// the two parameters.
    /// </summary>
    static bool CanTake(MethodInfo method, int count)
    {
        ParameterInfo[] all = method.GetParameters();
        return all.Length >= count && all.Skip(count).All(rest => rest.IsOptional);
    }

    static Type FirstParameter(MethodInfo method) => method.GetParameters()[0].ParameterType;

    void Choose(ContentNode name, MethodInfo[] candidates, ContentNode? with, Type? valueType)
    {
        MethodInfo[] takingOne = [.. candidates.Where(candidate => CanTake(candidate, 1))];
        if (with != null)
        {
            // The argument can only be read once the method is known, as its first parameter gives
            // the type to read.
            method = takingOne.FirstOrDefault()
                ?? throw name.Fault($"there is no public {name.Text} with one parameter");
            (argument, passesArgument) = (with.Read(FirstParameter(method)), true);
            return;
        }
        // With int as the value type, a parameter of int or object matches but one of long does
        // not. A null value type matches nothing, which leads to the form without parameters.
        method = takingOne.FirstOrDefault(candidate => FirstParameter(candidate).IsAssignableFrom(valueType));
        passesValue = method != null;
        method ??= candidates.FirstOrDefault(candidate => CanTake(candidate, 0))
            ?? throw name.Fault($"there is no public {name.Text} without parameters");
    }
}
