/// <summary>Ends an effect: a pooled copy goes back to the pool, and any other is destroyed.</summary>
public sealed class DespawnSelf : Component
{
    /// <summary>Seconds of game time from being enabled.</summary>
    public float time = 0.5f;

    protected override void WhenEnabled() => ObjectPool.Despawn(SceneObject, time);
}
