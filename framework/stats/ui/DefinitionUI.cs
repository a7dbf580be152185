using System.Globalization;

namespace Kiln.Stats;

/// <summary>Shows how a definition is named, in whichever of these widgets it is given.</summary>
public abstract class DefinitionUI : Component
{
    public Panel? icon;
    public Graphic? color;
    public Label? title;
    public Label? description;
    public Label? shortName;

    /// <summary>
    /// A number as a player reads it: to six figures, so that what arithmetic leaves behind, such as 30.000002 for
    /// 30 % of 100, shows as 30. It still takes any format and the device's culture.
    /// </summary>
    protected static double Shown(float number) =>
        float.IsFinite(number)
            ? double.Parse(number.ToString("G6", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
            : number;

    protected void Show(Definition definition)
    {
        icon?.OverrideSprite = definition.icon;
        color?.color = definition.color;
        title?.text = definition.title.GetText();
        description?.text = definition.description.GetText();
        shortName?.text = definition.shortName;
    }
}
