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
    /// A number as a person would write it: the fewest figures that come within one step of a float of it, so that
    /// 1234567 keeps all its figures and what arithmetic leaves behind, such as 30.000002 for 30 % of 100, shows as
    /// 30. It still takes any format and the device's culture.
    /// </summary>
    protected static double Shown(float number)
    {
        if (!float.IsFinite(number)) return number;
        float magnitude = MathF.Abs(number);
        double step = magnitude - MathF.BitDecrement(magnitude);

        // Nine figures give back any float, so the search ends there.
        for (int figures = 1; ; figures++)
        {
            string figured = number.ToString($"G{figures}", CultureInfo.InvariantCulture);
            double written = double.Parse(figured, CultureInfo.InvariantCulture);
            if (Math.Abs((float)written - (double)number) <= step) return written;
        }
    }

    protected void Show(Definition definition)
    {
        icon?.OverrideSprite = definition.icon;
        color?.color = definition.color;
        title?.text = definition.title.GetText();
        description?.text = definition.description.GetText();
        shortName?.text = definition.shortName;
    }
}
