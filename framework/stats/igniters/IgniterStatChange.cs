namespace Kiln.Stats;

public sealed class IgniterStatChange : ValueIgniter
{
    public StatAsset? stat;

    protected override string Title => "Trigger Stat Change";

    protected override void StartListening(Stats stats)
    {
        if (stat != null) Watch(() => stats.GetStat(stat.UniqueName));
        stats.AddOnChangeStat(Compare);
    }

    protected override void StopListening(Stats stats) => stats.RemoveOnChangeStat(Compare);
}
