/*
 * Fires on a change in one stat's value, by giving ValueIgniter a way to read it and subscribing
 * Compare to the stat event.
 */
namespace Kiln.Stats;

public sealed class IgniterStatChange : ValueIgniter
{
    public StatAsset? stat;

    protected override string NoTarget => "Trigger Stat Change: No target defined";

    protected override string NoStats => "Trigger Stat Change: Could not get Stats component in target";

    protected override void StartListening(Stats stats)
    {
        // The value read here is what the first notification is compared with; with no stat set,
        // both stay 0 and nothing fires.
        if (stat != null) Watch(() => stats.GetStat(stat.UniqueName));
        stats.AddOnChangeStat(Compare);
    }

    protected override void StopListening(Stats stats) => stats.RemoveOnChangeStat(Compare);
}
