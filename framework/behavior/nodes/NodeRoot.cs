/*
 * Passes the tick to its only output, and returns None without one.
 */
namespace Kiln.Behavior;

public sealed class NodeRoot : Node
{
    protected override Return UpdateNode(SceneObject invoker, Behavior behavior) =>
        OnlyOutput?.Execute(invoker, behavior) ?? Return.None;
}
