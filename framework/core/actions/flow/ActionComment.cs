/*
 * Completes at once without effect, so that a note can sit among the steps of a list.
 */
namespace Kiln.Core;

/// <summary>A note for authors.</summary>
public sealed class ActionComment : InstantAction
{
    [Shorthand]
    public string comment = "";

    protected override void Run(SceneObject? invoker) { }
}
