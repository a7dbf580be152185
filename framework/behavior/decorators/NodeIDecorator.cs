using static Kiln.Behavior.Node;

namespace Kiln.Behavior;

/// <summary>
/// A rule about a node's one child. Its states and pass counts are those of the node that applies it.
/// </summary>
public abstract class NodeIDecorator : Asset
{
    /// <summary>Ticks the child; without exactly one, fails.</summary>
    public virtual Return Execute(NodeDecorator node, SceneObject invoker, Behavior behavior) =>
        node.OnlyOutput?.Execute(invoker, behavior) ?? Return.Fail;

    public virtual void Abort(NodeDecorator node, SceneObject invoker, Behavior behavior) { }

    public virtual string GetName() => "(none)";
}
