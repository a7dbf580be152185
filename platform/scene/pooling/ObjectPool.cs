namespace Kiln.Platform;

/// <summary>
/// Reuses copies of templates. A despawned copy stays where it is in the tree, switched off, so it is destroyed with
/// its parent like any other child; the pool then forgets it.
/// </summary>
public static class ObjectPool
{
    static Dictionary<SceneObject, List<PooledCopy>> Shelves => field ??= [];

    /// <summary>A copy at a world position and rotation.</summary>
    public static SceneObject Spawn(
        SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        PooledCopy copy = Take(template, parent);
        copy.Transform.SetPose(position, rotation);
        return copy.HandOut(template.IsActiveSelf);
    }

    /// <summary>A copy with the template's local pose.</summary>
    public static SceneObject Spawn(SceneObject template, Transform? parent = null)
    {
        PooledCopy copy = Take(template, parent);
        copy.Transform.LocalPosition = template.Transform.LocalPosition;
        copy.Transform.LocalRotation = template.Transform.LocalRotation;
        return copy.HandOut(template.IsActiveSelf);
    }

    /// <summary>Returns a copy to the pool. An object that never came from it is destroyed instead.</summary>
    public static void Despawn(SceneObject? item, float afterSeconds = 0)
    {
        if (!item.Exists()) return;
        if (item.Get<PooledCopy>() is { Shelf: not null } copy) copy.Return(afterSeconds);
        else item.Destroy(afterSeconds);
    }

    static PooledCopy Take(SceneObject template, Transform? parent)
    {
        if (!Shelves.TryGetValue(template, out List<PooledCopy>? shelf)) Shelves[template] = shelf = [];
        PooledCopy copy = TakeIdle(shelf) ?? MakeIdle(template, shelf, parent);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        copy.Transform.LocalScale = template.Transform.LocalScale;
        return copy;
    }

    static PooledCopy? TakeIdle(List<PooledCopy> shelf)
    {
        while (shelf.Count > 0)
        {
            PooledCopy copy = shelf[^1];
            shelf.RemoveAt(shelf.Count - 1);
            if (copy.Exists() && !copy.SceneObject.IsBeingDestroyed) return copy;
        }
        return null;
    }

    static PooledCopy MakeIdle(SceneObject template, List<PooledCopy> shelf, Transform? parent)
    {
        SceneObject item = Copier.Copy(template);
        item.SetActive(false);
        item.Place(parent, Scenes.Active);
        PooledCopy copy = item.GetOrAdd<PooledCopy>();
        copy.Shelf = shelf;
        return copy;
    }
}
