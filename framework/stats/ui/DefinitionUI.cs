namespace Kiln.Stats;

/// <summary>Shows how a definition is named, in whichever of these widgets it is given.</summary>
public abstract class DefinitionUI : Component
{
    public Panel? icon;
    public Graphic? color;
    public Label? title;
    public Label? description;
    public Label? shortName;

    protected void Show(Definition definition)
    {
        icon?.OverrideSprite = definition.icon;
        color?.color = definition.color;
        title?.text = definition.title.GetText();
        description?.text = definition.description.GetText();
        shortName?.text = definition.shortName;
    }
}
