/*
 * Applies op to its operand's value, checking the stack before it descends.
 */
namespace Kiln.Core.Math;

public sealed class NodeUnary(Node rhs, Func<float, float> op) : Node
{
    public override float Evaluate()
    {
        RequireStack();
        return op(rhs.Evaluate());
    }
}
