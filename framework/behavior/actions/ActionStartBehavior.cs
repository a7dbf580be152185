/*
 * Starts the chosen agent; one already executing keeps its node states.
 */
namespace Kiln.Behavior;

public sealed class ActionStartBehavior : BehaviorAction
{
    protected override void Apply(Behavior agent) => agent.StartExecuting();
}
