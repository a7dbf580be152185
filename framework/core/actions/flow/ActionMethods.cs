namespace Kiln.Core;

/// <summary>
/// Makes calls that are bound in content: <c>ActionMethods: [{ on: Door, call: Animator.SetTrigger, with: Open }]</c>.
/// </summary>
public sealed class ActionMethods : InstantAction
{
    [Shorthand]
    public Notification events = new();

    protected override void Run(SceneObject? invoker) => events.Raise();
}
