/*
 * Runs its child to an end a set number of times, at most one run ending per tick. With count 2,
 * the ticks that end the runs still return Running, and the next returns Success without ticking
 * the child.
 */
using static Kiln.Behavior.Node;

namespace Kiln.Behavior;

public sealed class NodeDecoratorRepeater : NodeIDecorator
{
    /// <summary>0 repeats without end.</summary>
    [Shorthand]
    public int count;

    public override string GetName() => "Repeater";

    public override Return Execute(NodeDecorator node, SceneObject invoker, Behavior behavior)
    {
        int passes = behavior.GetPassCount(node.Id);
        if (count > 0 && passes >= count) return Return.Success;
        if (base.Execute(node, invoker, behavior) is Return.Fail or Return.Success)
        {
            behavior.SetPassCount(node.Id, passes + 1);
            // As the caller, this node keeps the pass count just written; otherwise it would go
            // back to 0.
            node.ResetOutputStates(invoker, behavior, caller: true);
        }
        return Return.Running;
    }
}
