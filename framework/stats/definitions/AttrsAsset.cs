/*
 * Lists the attribute assets from which Stats builds its attribute records.
 */
namespace Kiln.Stats;

public sealed class AttrsAsset : Asset
{
    [Shorthand]
    public AttrAsset[] attributes = [];
}
