/*
 * Ticks its child again after each Success, and settles on the first Fail.
 */
namespace Kiln.Behavior;

public sealed class NodeDecoratorRepeatWhileSuccess() : RepeatingDecorator(Node.Return.Success, Node.Return.Fail)
{
    public override string GetName() => "Repeat while Success";
}
