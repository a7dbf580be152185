/// <summary>Blows apart a wreck or a wing that lands beside the player, where it would block the view.</summary>
public sealed class BreaksUp : Component, IContactListener
{
    /// <summary>What it has to touch.</summary>
    public LayerMask ground;

    /// <summary>Metres from the player.</summary>
    public float within = 70;

    public SceneObject? effect;

    public void WhenContactBegins(in Contact contact) => WhenContactStays(contact);

    public void WhenContactStays(in Contact contact)
    {
        if (!ground.Contains(contact.Other.SceneObject.Layer)) return;
        if (SceneObject.GetInParents<IUnit>() is { isAlive: true }) return;
        if (Player.instance.OrNull() is not { } player) return;
        if (Vector3.Distance(Transform.Position, player.Transform.Position) > within) return;
        PooledEffect.Show(effect, Transform.Position, Quaternion.Identity);
        SceneObject.SetActive(false);
    }
}
