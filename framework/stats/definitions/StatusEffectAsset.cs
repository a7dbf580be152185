/*
 * Stores a StatusEffect as an asset and exposes it as the Definition that UniqueName reads.
 */
namespace Kiln.Stats;

public sealed class StatusEffectAsset : DefinitionAsset
{
    public StatusEffect statusEffect = new();

    public override Definition Definition => statusEffect;
}
