/*
 * Lists the effect assets that DatabaseStats.GetStatusEffect searches by uniqueID.
 */
namespace Kiln.Stats;

public sealed class StatusEffectsAsset : Asset
{
    [Shorthand]
    public StatusEffectAsset[] statusEffects = [];
}
