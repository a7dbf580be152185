/// <summary>Shows what a round or a wreck does to the surface that it strikes: dust, spray, a fireball.</summary>
public sealed class ImpactEffects : Component, IContactListener
{
    /// <summary>An effect for the name of each layer that shows one.</summary>
    [Shared]
    public Dictionary<string, SceneObject>? byLayer;

    /// <summary>A gentler touch than this, in metres a second, shows nothing.</summary>
    public float leastSpeed;

    /// <summary>Further from the camera than this, in metres, the effect would not be seen.</summary>
    public float range = float.PositiveInfinity;

    public void WhenContactBegins(in Contact contact)
    {
        Vector3 point = contact.Points[0].Position;
        if (byLayer == null || contact.RelativeVelocity.Length() < leastSpeed) return;
        if (SceneCamera.Main is { } camera && Vector3.Distance(camera.Transform.Position, point) > range) return;
        foreach ((string layer, SceneObject effect) in byLayer)
            if (Layers.Named(layer) == contact.Other.SceneObject.Layer)
                PooledEffect.Show(effect, point, Quaternion.Identity);
    }
}
