namespace Kiln.Desktop;

/// <summary>
/// What OpenGL holds for the things of a scene: made on first use, and freed when they are destroyed.
/// </summary>
sealed class GlCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : Entity where TValue : IDisposable
{
    readonly Dictionary<TKey, TValue> made = [];

    public TValue this[TKey key] => made.TryGetValue(key, out TValue? value) ? value : made[key] = make(key);

    public void Forget(TKey key)
    {
        if (made.Remove(key, out TValue? value)) value.Dispose();
    }

    public void Sweep()
    {
        foreach (TKey key in made.Keys)
            if (key.IsDestroyed) Forget(key);
    }
}
