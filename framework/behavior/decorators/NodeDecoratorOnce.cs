/*
 * Runs its child to its first result, then repeats that result from the node's kept state without
 * ticking the child.
 */
using static Kiln.Behavior.Node;

namespace Kiln.Behavior;

public sealed class NodeDecoratorOnce : NodeIDecorator
{
    public override string GetName() => "Just Once";

    public override Return Execute(NodeDecorator node, SceneObject invoker, Behavior behavior)
    {
        if (behavior.GetPassCount(node.Id) > 0) return behavior.GetState(node.Id);
        Return result = base.Execute(node, invoker, behavior);
        if (result is Return.None or Return.Running) return Return.Running;
        // Marks the child as finished; Node.ResetOutputStates, called from a node above, zeroes
        // this and lets it run again.
        behavior.SetPassCount(node.Id, 1);
        return result;
    }
}
