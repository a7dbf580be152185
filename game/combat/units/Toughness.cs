/// <summary>
/// Makes a unit of few hit points last: however hard a hit, it loses no more than a set number of them, and after such
/// a loss none at all for a short spell, so that a stream of rounds takes no more than a single shot would.
/// </summary>
public sealed class Toughness : Component
{
    /// <summary>The most hit points that one hit costs.</summary>
    public int mostDamage = 1;

    /// <summary>Seconds after a hit that costs hit points in which further hits cost none.</summary>
    public float recovery;

    float recoveredAt = float.NegativeInfinity;

    /// <summary>The hit points that a hit of this much damage costs now.</summary>
    public int Limit(int damage)
    {
        if (damage <= 0 || Clock.Time < recoveredAt) return 0;
        recoveredAt = Clock.Time + recovery;
        return Math.Min(damage, mostDamage);
    }
}
