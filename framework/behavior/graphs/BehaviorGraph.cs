namespace Kiln.Behavior;

/// <summary>
/// A tree of nodes that any number of agents share. All that changes is kept by each <see cref="Behavior"/>.
/// </summary>
public sealed class BehaviorGraph : Asset
{
    [Shorthand]
    public NodeRoot? root;

    public Blackboard blackboard = new();

    /// <summary>The graph's own nodes, without those of its sub-graphs.</summary>
    public List<Node> nodes => root == null ? [] : [.. Tree(root)];

    public Node.Return Execute(SceneObject invoker, Behavior behavior) =>
        root?.Execute(invoker, behavior) ?? Node.Return.Success;

    public void Abort(SceneObject invoker, Behavior behavior) => root?.AbortNode(invoker, behavior);

    /// <summary>The graph's own items, then those of its sub-graphs.</summary>
    public List<Blackboard.Item> GetBlackboardItems() =>
    [
        .. blackboard.list,
        .. nodes.OfType<NodeBehaviorGraph>().SelectMany(node => node.behaviorGraph?.GetBlackboardItems() ?? []),
    ];

    static IEnumerable<Node> Tree(Node node) => node.outputs.OfType<Node>().SelectMany(Tree).Prepend(node);
}
