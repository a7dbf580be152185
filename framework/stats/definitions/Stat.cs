namespace Kiln.Stats;

/// <summary>A number with a base value, such as a strength or a maximum health.</summary>
public sealed class Stat : Definition
{
    public float baseValue;

    /// <summary>Turns the base value into the stat's value.</summary>
    public FormulaAsset? formula;
}
