/// <summary>Lets a wreck or a loose wing that has hit the sea go under, and puts its fire out.</summary>
public sealed class Sinks : Component, IContactListener
{
    public LayerMask water;

    /// <summary>The water's drag. It sinks at gravity's pull divided by this.</summary>
    public float drag = 1.4f;

    /// <summary>Seconds until it is out of sight, and its smoke has cleared.</summary>
    public float time = 6;

    public void WhenContactBegins(in Contact contact) => WhenContactStays(contact);

    public void WhenContactStays(in Contact contact)
    {
        if (!water.Contains(contact.Other.SceneObject.Layer) || Get<RigidBody>() is not { } body) return;
        if (Get<IUnit>() is { isAlive: true }) return;

        body.Drag = body.SpinDrag = drag;
        foreach (Collider part in SceneObject.GetAllInChildren<Collider>()) part.Enabled = false;
        foreach (ParticleEmitter fire in SceneObject.GetAllInChildren<ParticleEmitter>()) fire.Stop();
        foreach (Light glow in SceneObject.GetAllInChildren<Light>()) glow.Enabled = false;
        Vanish().Forget(this);
    }

    async Task Vanish()
    {
        await Delay.Seconds(time);
        SceneObject.OrNull()?.SetActive(false);
    }
}
