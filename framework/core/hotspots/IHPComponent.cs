namespace Kiln.Core;

/// <summary>One behaviour of a <see cref="Hotspot"/>, on a child object of its own.</summary>
public abstract class IHPComponent<TData> : Component where TData : IHPComponent<TData>.IData
{
    protected TData data = null!;

    public static TData Create<TPart>(Hotspot hotspot, TData data) where TPart : IHPComponent<TData>, new()
    {
        TPart part = new SceneObject(typeof(TPart).FullName!, hotspot.Transform).Add<TPart>(added => added.data = data);
        part.ConfigureData(hotspot, part);
        if (data.enabled) part.Initialize();
        return data;
    }

    public virtual void HotspotMouseEnter() { }

    public virtual void HotspotMouseExit() { }

    public virtual void HotspotMouseOver() { }

    /// <summary>Whether the player is as near as the hotspot's trigger asks.</summary>
    public bool IsWithinConstrainedRadius() =>
        data.hotspot?.trigger.OrNull() is not { minDistance: true } trigger
        || (HookPlayer.Instance is { } player
            && Vector3.Distance(player.Transform.Position, Transform.Position) <= trigger.minDistanceToPlayer);

    /// <summary>Tells the settings which hotspot and which part they belong to.</summary>
    public void ConfigureData(Hotspot hotspot, IHPComponent<TData> instance) => data.Setup(hotspot, instance);

    /// <summary>Called only for a part that is enabled.</summary>
    protected abstract void Initialize();

    protected void WatchSphere(float radius, string layer)
    {
        SceneObject.Layer = Layers.Named(layer);
        SceneObject.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsVolume) = (radius, true));
    }

    public abstract class IData
    {
        public bool enabled;

        public Hotspot? hotspot { get; internal set; }

        public IHPComponent<TData>? instance { get; internal set; }

        public void Setup(Hotspot hotspot, IHPComponent<TData> instance) =>
            (this.hotspot, this.instance) = (hotspot, instance);
    }
}
