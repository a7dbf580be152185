/*
 * Stops the chosen agent's own ticking, leaving its node states as they are.
 */
namespace Kiln.Behavior;

public sealed class ActionStopBehavior : BehaviorAction
{
    protected override void Apply(Behavior agent) => agent.Stop();
}
