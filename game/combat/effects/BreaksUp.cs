/// <summary>
/// Bursts a wreck or a wing that comes down beside the player, where it would block the view, and throws it clear. It
/// comes down again farther off, and stays there.
/// </summary>
public sealed class BreaksUp : Component, IContactListener
{
    /// <summary>What it has to touch.</summary>
    public LayerMask ground;

    /// <summary>Metres from the player.</summary>
    public float within = 70;

    public SceneObject? effect;

    /// <summary>Radians a second, in any direction.</summary>
    public float spin = 3;

    public void WhenContactBegins(in Contact contact) => WhenContactStays(contact);

    public void WhenContactStays(in Contact contact)
    {
        // A part that is still attached goes with its wreck's own burst.
        if (!ground.Contains(contact.Other.SceneObject.Layer) || Get<RigidBody>() is not { } body) return;
        if (SceneObject.GetInParents<IUnit>() is { isAlive: true }) return;
        if (Player.instance.OrNull() is not { } player) return;
        Vector3 away = Transform.Position - player.Transform.Position;
        if (away.Length() > within) return;

        PooledEffect.Show(effect, Transform.Position, Quaternion.Identity);
        Vector3 outwards = away.Flattened.Normalized;
        Throw(body, outwards != Vector3.Zero ? outwards : Dice.OnSphere.Flattened.Normalized);
        Enabled = false;
    }

    /// <summary>Out and up at 45 degrees, to come down half as far again as <see cref="within"/> were the air not there.</summary>
    void Throw(RigidBody body, Vector3 outwards)
    {
        float speed = MathF.Sqrt(Physics.Gravity.Length() * within * 1.5f / 2);
        (body.Velocity, body.Spin) = ((outwards + Vector3.Up) * speed, Dice.OnSphere * spin);
    }
}
