/// <summary>Loses health to whatever hits it with the tag "Bullet", the more the faster that comes.</summary>
public abstract class Destructible : Component, IContactListener
{
    public float Health = 100;
    public SceneObject? Smoke;
    public Template? Explode;

    bool isDead;

    /// <summary>The health lost for each metre a second of an impact.</summary>
    protected abstract float Fragility { get; }

    public void WhenContactBegins(in Contact contact)
    {
        if (isDead || contact.Other.SceneObject.Tag != "Bullet") return;
        Log.Info($"Hit{Health}", this);
        Health -= contact.RelativeVelocity.Length() * Fragility;
        if (Health <= 0) Die();
    }

    void Die()
    {
        (Health, isDead) = (0, true);
        Explode?.Copy(Transform.Position, Transform.Rotation);
        Log.Info($"{SceneObject}Dead", this);
        SceneObject.Destroy();
    }
}
