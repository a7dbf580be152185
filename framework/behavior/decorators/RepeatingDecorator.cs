using static Kiln.Behavior.Node;

namespace Kiln.Behavior;

/// <summary>Repeats its child while that gives one result, and from the first other result on keeps to it.</summary>
public abstract class RepeatingDecorator(Return repeatsOn, Return endsOn) : NodeIDecorator
{
    public override Return Execute(NodeDecorator node, SceneObject invoker, Behavior behavior)
    {
        if (behavior.GetState(node.Id) == endsOn) return endsOn;
        Return result = base.Execute(node, invoker, behavior);
        if (result == repeatsOn) node.ResetOutputStates(invoker, behavior, caller: true);
        return result == endsOn ? endsOn : Return.Running;
    }
}
