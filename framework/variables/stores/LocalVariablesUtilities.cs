/*
 * Looks up variables in the stores of a scene object; each slash in a path moves the search to the
 * object held by the variable just found.
 */
namespace Kiln.Variables;

public static class LocalVariablesUtilities
{
    /// <summary>Finds a variable by name, or by a path "a/b/c" that leads through variables holding objects.</summary>
    public static Variable? Get(SceneObject? target, string? name, bool inChildren = false)
    {
        if (!target.Exists() || string.IsNullOrEmpty(name)) return null;
        if (name.Split('/', 2) is not [string first, string rest]) return GetSingle(target, name, inChildren);
        // A missing variable, or a value that is no SceneObject, becomes a null target here, so
        // the next call returns null.
        return Get(GetSingle(target, first, inChildren)?.Get() as SceneObject, rest, inChildren);
    }

    public static Variable? GetSingle(SceneObject target, string name, bool inChildren = false)
    {
        var stores = inChildren ? target.GetAllInChildren<LocalVariables>() : target.GetAll<LocalVariables>();
        foreach (LocalVariables store in stores)
            if (store.Get(name) is { } found) return found;
        return null;
    }
}
