namespace Kiln.Platform;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type or interface, enabled or not. A destroyed object has none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in Components)
            if (component is T found && !component.IsDestroyed) return found;
        return null;
    }

    /// <summary>The first component of a type, where its absence is a fault of the content.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Transform.Path} has no {typeof(T).Name}");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public Component? Get(Type type) => components.Find(found => type.IsInstanceOfType(found) && found.Exists());

    /// <summary>The first component whose type, or one of its bases, has the name.</summary>
    public Component? Get(string typeName) => TypeCatalogue.FindComponent(typeName) is { } type ? Get(type) : null;

    public List<T> GetAll<T>() where T : class => [.. components.Where(Existence.Exists).OfType<T>()];

    /// <summary>The nearest component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first component on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (Transform child in Transform.Children)
        {
            if (!includeInactive && !child.SceneObject.IsActiveSelf) continue;
            if (child.SceneObject.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(item => item.GetAll<T>())];

    /// <summary>This object and all below it, depth first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// What a reference to this object means to a field of a type: itself, its transform or a component.
    /// </summary>
    internal Entity? As(Type wanted) =>
        wanted.IsInstanceOfType(this) ? this : wanted == typeof(Transform) ? Transform : Get(wanted);

    void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (Transform child in Transform.Children)
            if (includeInactive || child.SceneObject.IsActiveSelf) child.SceneObject.Collect(found, includeInactive);
    }
}
