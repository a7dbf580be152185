namespace Kiln.Variables;

/// <summary>The definition of one of an object's variables, or of an element of its list.</summary>
public sealed class MBVariable : Component, ICustomFormat
{
    public Variable? variable = new();

    bool ICustomFormat.TryRead(ContentNode node)
    {
        variable = node.Read<Variable>();
        return true;
    }
}
