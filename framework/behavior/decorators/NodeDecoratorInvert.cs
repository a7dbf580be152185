/*
 * Swaps the child's Fail and Success, and hands None and Running on unchanged. Without exactly one
 * child the base gives Fail, so this gives Success.
 */
using static Kiln.Behavior.Node;

namespace Kiln.Behavior;

public sealed class NodeDecoratorInvert : NodeIDecorator
{
    public override string GetName() => "Invert";

    public override Return Execute(NodeDecorator node, SceneObject invoker, Behavior behavior) =>
        base.Execute(node, invoker, behavior) switch
        {
            Return.Fail => Return.Success,
            Return.Success => Return.Fail,
            var unfinished => unfinished,
        };
}
