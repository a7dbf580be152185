namespace Kiln.Core.Math;

public sealed class NodeBinary(Node lhs, Node rhs, Func<float, float, float> op) : Node
{
    public override float Evaluate()
    {
        // A long flat sum parses in a loop, but makes a tree as deep as it is long.
        RequireStack();
        return op(lhs.Evaluate(), rhs.Evaluate());
    }
}
