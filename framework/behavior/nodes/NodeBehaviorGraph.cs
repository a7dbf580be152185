namespace Kiln.Behavior;

/// <summary>Runs another graph. Used twice by one agent, that graph has the same node states in both places.</summary>
public sealed class NodeBehaviorGraph : Node
{
    [Shorthand]
    public BehaviorGraph? behaviorGraph;

    private protected override IEnumerable<Node?> Below => [behaviorGraph?.root];

    public override void AbortNode(SceneObject invoker, Behavior behavior)
    {
        if (behavior.GetState(Id) != Return.None) behaviorGraph?.Abort(invoker, behavior);
    }

    protected override Return UpdateNode(SceneObject invoker, Behavior behavior) =>
        behaviorGraph != null && MayGoOn(invoker, behavior) ? behaviorGraph.Execute(invoker, behavior) : Return.Fail;
}
