/*
 * Points ValueChangeAction at an attribute, whose writes are clamped between its minimum and its
 * bounding stat.
 */
namespace Kiln.Stats;

public sealed class ActionChangeAttribute : ValueChangeAction
{
    public AttrAsset? attribute;

    private protected override DefinitionAsset? Changed => attribute;

    private protected override (Write Set, Write Add, Write Multiply) WritesOf(Stats stats) =>
        (stats.SetAttrValue, stats.AddAttrValue, stats.MultiplyAttrValue);
}
