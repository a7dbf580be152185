namespace Kiln.Core.Hooks;

/// <summary>Marks an object that everything else may need to find.</summary>
[CallOrder(-100)]
public abstract class IHook<T> : Component where T : IHook<T>
{
    public const string ERR_NOCOMP = "Component of type {0} could not be found in object {1}";

    readonly Dictionary<Type, object> components = [];

    /// <summary>The hook that was created last; null once that is destroyed.</summary>
    public static T? Instance { get => field.OrNull(); private set; }

    /// <summary>A component of the hook's object. Once found it is remembered for good.</summary>
    public new C? Get<C>() where C : class
    {
        if (components.TryGetValue(typeof(C), out object? known)) return (C)known;
        if (SceneObject.Get<C>() is not { } found) return null;
        components[typeof(C)] = found;
        return found;
    }

    protected override void WhenCreated() => Instance = (T)this;
}
