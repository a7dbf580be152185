namespace Kiln.Behavior;

/// <summary>Applies a decorator to its one child. It pays no heed to conditions.</summary>
public sealed class NodeDecorator : Node
{
    public NodeIDecorator? decorator;

    public override void AbortNode(SceneObject invoker, Behavior behavior)
    {
        if (behavior.GetState(Id) != Return.None) decorator?.Abort(this, invoker, behavior);
        base.AbortNode(invoker, behavior);
    }

    protected override Return UpdateNode(SceneObject invoker, Behavior behavior) =>
        decorator?.Execute(this, invoker, behavior) ?? Return.Fail;
}
