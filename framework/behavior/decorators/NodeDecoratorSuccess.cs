/*
 * Turns whatever ends the child's tick into Success, even a missing child's Fail, and lets only
 * Running through.
 */
using static Kiln.Behavior.Node;

namespace Kiln.Behavior;

public sealed class NodeDecoratorSuccess : NodeIDecorator
{
    public override string GetName() => "Always Success";

    public override Return Execute(NodeDecorator node, SceneObject invoker, Behavior behavior) =>
        base.Execute(node, invoker, behavior) == Return.Running ? Return.Running : Return.Success;
}
