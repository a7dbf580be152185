/// <summary>What launchers and the movers of their projectiles have in common.</summary>
public class IWeaponBase : Component
{
    public SceneObject? Owner;
    public SceneObject? Target;
    public string[] TargetTag = ["Enemy"];

    /// <summary>Whether projectiles are thrown by a force, rather than left to move themselves.</summary>
    public bool RigidbodyProjectile;

    /// <summary>
    /// The spin that each shot gives <see cref="TorqueObject"/>, in degrees a second about its own axes.
    /// </summary>
    public Vector3 TorqueSpeedAxis;

    public SceneObject? TorqueObject;

    protected TaggedObjects Candidates => field ??= new TaggedObjects();
}
