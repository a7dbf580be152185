namespace Kiln.Core;

public sealed class ActionQualitySettings : InstantAction
{
    [Shorthand]
    public NumberProperty level = new();

    /// <summary>Makes no difference here: no setting of a level is costly to switch.</summary>
    public bool applyExpensiveSettings = true;

    protected override void Run(SceneObject? invoker) => Picture.Quality = (int)level.GetValue(invoker);
}
