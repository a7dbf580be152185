using Kiln.Localization;

namespace Kiln.Stats;

/// <summary>How a stat, an attribute or a status effect is named and shown.</summary>
public abstract class Definition
{
    /// <summary>What formulas and operations call it. Saves use its asset's id instead.</summary>
    public string uniqueName = "";

    public string shortName = "";
    public LocString title = new();
    public LocString description = new();
    public Sprite? icon;
    public Color color = Color.Grey;
}
