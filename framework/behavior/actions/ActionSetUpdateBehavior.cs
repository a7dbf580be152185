/*
 * Changes when an agent ticks, from its next frame check on.
 */
namespace Kiln.Behavior;

public sealed class ActionSetUpdateBehavior : BehaviorAction
{
    public Behavior.UpdateTime update = Behavior.UpdateTime.SetFrequency;
    public int frequency = 1;

    protected override void Apply(Behavior agent)
    {
        agent.update = update;
        // In EveryFrame mode the agent's old frequency stays, ready for a later switch back.
        if (update == Behavior.UpdateTime.SetFrequency) agent.frequency = frequency;
    }
}
