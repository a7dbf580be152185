/*
 * Lists the stat assets from which Stats builds its stat records.
 */
namespace Kiln.Stats;

public sealed class StatsAsset : Asset
{
    [Shorthand]
    public StatAsset[] stats = [];
}
