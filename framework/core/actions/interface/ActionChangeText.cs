/*
 * Fills a variable's value into a text and shows it on a label; a text without the placeholder is
 * shown as it stands.
 */
namespace Kiln.Core;

public sealed class ActionChangeText : InstantAction
{
    public Label? text;

    /// <summary>"{0}" stands for the variable's value.</summary>
    public string content = "{0}";

    public VariableProperty variable = new();

    protected override void Run(SceneObject? invoker) =>
        text.OrNull()?.text = content.Replace("{0}", variable.ToStringValue(invoker));
}
