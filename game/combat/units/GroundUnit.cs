/// <summary>A land vehicle or a ship: the player's, or an ally.</summary>
public sealed class GroundUnit : Unit, IContactListener
{
    /// <summary>One of these is made, as a child, when the unit dies.</summary>
    public List<SceneObject?> OnDeadEffects = [];

    /// <summary>Where the close-in weapon and the player are mounted.</summary>
    public Transform? CIWS_Position;

    public SceneObject? CIWS;

    /// <summary>A ship, which needs an ocean under it.</summary>
    public bool isNavy;

    /// <summary>Mounts a close-in weapon, whose turrets then aim and fire with the unit's own.</summary>
    public void SetCIWS(SceneObject ciws)
    {
        CIWS = ciws;
        Transform mount = ciws.Transform;
        mount.SetParent(CIWS_Position, keepWorldPose: false);
        (mount.LocalPosition, mount.LocalRotation, mount.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        Refresh();
    }

    public override void Dead(IUnit? killer)
    {
        Perish(killer, OnDeadEffects);
        Body?.Kinematic = false;
    }

    public void WhenContactBegins(in Contact contact)
    {
        if (contact.Other.Get<Projectile>() is not { } round || round.Parent == this) return;
        CurrentHp -= round.Damage;
        if (Corvane.Instance.OrNull()?.GameState == GameState.Stage) playHitSound();
        if (CurrentHp <= 0 && isAlive) Dead(round.Parent.OrNull());
    }

    protected override void FirstFrame()
    {
        base.FirstFrame();
        Body?.Kinematic = true;
    }
}
