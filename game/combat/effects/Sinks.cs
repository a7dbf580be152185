/// <summary>
/// Lets a wreck or a loose wing that has hit the sea settle under it, and puts its fire out and its lamps and glowing
/// pipes with it. It stays there, whole and as hittable as before, only out of sight.
/// </summary>
public sealed class Sinks : Component, IContactListener
{
    public LayerMask water;

    /// <summary>The water's drag. It sinks at gravity's pull divided by this, in metres a second.</summary>
    public float drag = 1.4f;

    /// <summary>Seconds of sinking, after which it is out of sight, and its smoke has cleared.</summary>
    public float time = 6;

    /// <summary>Seconds of sinking in which what glows of its model goes dark.</summary>
    public float darkening = 1.2f;

    float sinking;

    /// <summary>Materials of its own, each with the glow that it had at the surface.</summary>
    readonly List<(Material Own, Color Glow)> glows = [];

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
        TakeOwnGlows();
        sinking = time;
    }

    /// <summary>Gives each glowing part a material of its own, since the shared one also lights aircraft still aloft.</summary>
    void TakeOwnGlows()
    {
        foreach (MeshRenderer part in SceneObject.GetAllInChildren<MeshRenderer>())
        {
            Material?[] own = [.. part.materials];
            for (int slot = 0; slot < own.Length; slot++)
            {
                if (own[slot] is not { } shared || shared.emission is { R: 0, G: 0, B: 0 }) continue;
                own[slot] = shared.Duplicate();
                glows.Add((own[slot]!, shared.emission));
            }
            part.materials = own;
        }
    }

    protected override void EveryFrame()
    {
        if (sinking <= 0) return;
        float seconds = MathF.Min(Clock.Delta, sinking);
        Transform.Position += Physics.Gravity / MathF.Max(drag, 0.01f) * seconds;
        sinking -= seconds;
        float left = Maths.Clamp01(1 - (time - sinking) / MathF.Max(darkening, 1e-3f));
        foreach ((Material own, Color glow) in glows) own.emission = glow * left;
        if (sinking <= 0) Enabled = false;
    }
}
