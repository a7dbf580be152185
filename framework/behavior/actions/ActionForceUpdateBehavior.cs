/*
 * Ticks the chosen agent at once through Execute, even one that is stopped.
 */
namespace Kiln.Behavior;

public sealed class ActionForceUpdateBehavior : BehaviorAction
{
    protected override void Apply(Behavior agent) => agent.Execute();
}
