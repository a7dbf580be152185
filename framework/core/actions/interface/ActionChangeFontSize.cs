/*
 * Sets a label's size to a whole number read for the invoker, if the label exists.
 */
namespace Kiln.Core;

public sealed class ActionChangeFontSize : InstantAction
{
    public Label? text;
    public NumberProperty size = new(16);

    protected override void Run(SceneObject? invoker) => text.OrNull()?.size = size.GetInt(invoker);
}
