/// <summary>What a projectile of the kit says about the damage that it deals.</summary>
public class IDamageBase : Component
{
    public Template? Effect;
    public float LifeTimeEffect = 3;
    public SceneObject? Owner;
    public int Damage = 20;
    public string[] TargetTag = ["Enemy"];
}
