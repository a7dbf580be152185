/// <summary>
/// Lets a wreck or a loose wing that has hit the sea settle under it, and puts its fire out. It stays there, whole and
/// as hittable as before, only out of sight.
/// </summary>
public sealed class Sinks : Component, IContactListener
{
    public LayerMask water;

    /// <summary>The water's drag. It sinks at gravity's pull divided by this, in metres a second.</summary>
    public float drag = 1.4f;

    /// <summary>Seconds of sinking, after which it is out of sight, and its smoke has cleared.</summary>
    public float time = 6;

    float sinking;

    public void WhenContactBegins(in Contact contact) => WhenContactStays(contact);

    public void WhenContactStays(in Contact contact)
    {
        if (sinking > 0 || !water.Contains(contact.Other.SceneObject.Layer)) return;
        if (Get<RigidBody>() is not { } body || Get<IUnit>() is { isAlive: true }) return;

        // Held by nothing but this from now on, so that the sea does not hold it up.
        body.Halt();
        body.Kinematic = true;
        foreach (ParticleEmitter fire in SceneObject.GetAllInChildren<ParticleEmitter>()) fire.Stop();
        foreach (Light glow in SceneObject.GetAllInChildren<Light>()) glow.Enabled = false;
        sinking = time;
    }

    protected override void EveryFrame()
    {
        if (sinking <= 0) return;
        float seconds = MathF.Min(Clock.Delta, sinking);
        Transform.Position += Physics.Gravity / MathF.Max(drag, 0.01f) * seconds;
        sinking -= seconds;
        if (sinking <= 0) Enabled = false;
    }
}
