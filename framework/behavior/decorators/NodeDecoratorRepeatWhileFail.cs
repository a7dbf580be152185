/*
 * Ticks its child again after each Fail, and settles on the first Success.
 */
namespace Kiln.Behavior;

public sealed class NodeDecoratorRepeatWhileFail() : RepeatingDecorator(Node.Return.Fail, Node.Return.Success)
{
    public override string GetName() => "Repeat while Fail";
}
