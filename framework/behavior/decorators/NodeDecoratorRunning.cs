/*
 * Ticks its child but drops the result, so the node above sees Running even after the child has
 * ended.
 */
using static Kiln.Behavior.Node;

namespace Kiln.Behavior;

public sealed class NodeDecoratorRunning : NodeIDecorator
{
    public override string GetName() => "Always Running";

    public override Return Execute(NodeDecorator node, SceneObject invoker, Behavior behavior)
    {
        base.Execute(node, invoker, behavior);
        return Return.Running;
    }
}
