/*
 * Supplies the stat and its base writers to ValueChangeAction, which does the arithmetic; the
 * stat's modifiers are left alone.
 */
namespace Kiln.Stats;

/// <summary>Changes a stat's base value.</summary>
public sealed class ActionChangeStat : ValueChangeAction
{
    public StatAsset? stat;

    private protected override DefinitionAsset? Changed => stat;

    private protected override (Write Set, Write Add, Write Multiply) WritesOf(Stats stats) =>
        (stats.SetStatBase, stats.AddStatBase, stats.MultiplyStatBase);
}
