/*
 * Stores an Attribute as an asset and exposes it as the Definition that UniqueName reads.
 */
namespace Kiln.Stats;

public sealed class AttrAsset : DefinitionAsset
{
    public Attribute attribute = new();

    public override Definition Definition => attribute;
}
