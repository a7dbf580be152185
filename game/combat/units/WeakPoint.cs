/// <summary>Where an armoured unit can be hurt. A hit on it shows as more than a spark.</summary>
public sealed class WeakPoint : Component, IContactListener
{
    /// <summary>Shown where a round hits it.</summary>
    public SceneObject? hitEffect;

    public void WhenContactBegins(in Contact contact)
    {
        if (contact.Other.Get<Projectile>() is not { } round) return;
        if (round.Parent.OrNull() == SceneObject.GetInParents<IUnit>()) return;
        PooledEffect.Show(hitEffect, contact.Points[0].Position, Quaternion.Identity);
    }
}
