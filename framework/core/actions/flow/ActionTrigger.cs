/*
 * Executes a trigger for the invoker, if the trigger exists.
 */
namespace Kiln.Core;

public sealed class ActionTrigger : InstantAction
{
    [Shorthand]
    public Trigger? trigger;

    protected override void Run(SceneObject? invoker) => trigger.OrNull()?.Execute(invoker);
}
