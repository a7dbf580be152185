/*
 * Flags the agent's node states for clearing, which its next tick does.
 */
namespace Kiln.Behavior;

public sealed class ActionResetBehavior : BehaviorAction
{
    protected override void Apply(Behavior agent) => agent.ResetState();
}
