/*
 * Makes a Formula an asset, so that several stats and conditions can share it.
 */
namespace Kiln.Stats;

public sealed class FormulaAsset : Asset
{
    [Shorthand]
    public Formula formula = new();
}
