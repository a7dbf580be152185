/// <summary>
/// Plating over a unit, with a body of its own so that what strikes it never reaches the unit. Rounds glance off it
/// and wear it down a plate at a time, and a missile's blast tears a plate away; once the last one is gone, the
/// plating falls away and lays open what it covered.
/// </summary>
public sealed class Armour : Component
{
    /// <summary>Plates left.</summary>
    public int plates = 5;

    /// <summary>The damage of the rounds that wears one plate away.</summary>
    public int damagePerPlate = 30;

    /// <summary>The wear of a missile's blast, in the damage of rounds.</summary>
    public int blastDamage = 30;

    /// <summary>Shown where a plate comes away.</summary>
    public SceneObject? breakEffect;

    /// <summary>Switched on once no more than half the plates are left, as a sign that the end is near.</summary>
    public List<SceneObject> wornSigns = [];

    /// <summary>Switched on when the last plate goes, and the plating itself off.</summary>
    public List<SceneObject> laidOpen = [];

    [RunTime]
    public int wear;

    int platesAtStart;

    /// <summary>The share of the plating left, from 1 down to 0.</summary>
    public float Left => platesAtStart == 0 ? 0 : (plates - wear / (float)Math.Max(damagePerPlate, 1)) / platesAtStart;

    /// <summary>A round that struck it, and glanced off. The unit's own rounds leave no mark.</summary>
    public void Strike(Projectile round, Vector3 point)
    {
        if (round.Parent.OrNull() is { } shooter && shooter == SceneObject.GetInParents<IUnit>()) return;
        Wear(round.Damage, point);
    }

    /// <summary>What a missile's blast does; it is sent by name.</summary>
    public void TakeBlast() => Wear(blastDamage, Transform.Position);

    void Wear(int damage, Vector3 point)
    {
        wear += damage;
        while (plates > 0 && wear >= damagePerPlate)
        {
            wear -= damagePerPlate;
            LosePlate(point);
        }
    }

    protected override void WhenCreated() => platesAtStart = plates;

    void LosePlate(Vector3 point)
    {
        plates -= 1;
        PooledEffect.Show(breakEffect, point, Quaternion.Identity);
        if (plates * 2 <= platesAtStart)
            foreach (SceneObject sign in wornSigns) sign.OrNull()?.SetActive(true);
        if (plates > 0) return;
        foreach (SceneObject opened in laidOpen) opened.OrNull()?.SetActive(true);
        SceneObject.SetActive(false);
    }
}
