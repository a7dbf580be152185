namespace Kiln.Core;

/// <summary>Fires when a variable, or any element of a list, changes.</summary>
public sealed class IgniterVariable : ListeningIgniter
{
    [Shorthand]
    public VariableProperty variable = new();

    protected override Action Listen() => variable.Locator.Listen(ExecuteTrigger, SceneObject);
}
