/*
 * Gives the focus to the target object, or sets it to null when there is no target.
 */
namespace Kiln.Core;

public sealed class ActionFocusOnElement : InstantAction
{
    [Shorthand]
    public TargetGameObject uiTarget = new();

    protected override void Run(SceneObject? invoker) => Focus.Current = uiTarget.GetGameObject(invoker);
}
