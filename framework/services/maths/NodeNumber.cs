/*
 * Ends a branch of the expression tree with a fixed number.
 */
namespace Kiln.Core.Math;

public sealed class NodeNumber(float number) : Node
{
    public override float Evaluate() => number;
}
