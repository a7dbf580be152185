namespace Kiln.Variables;

/// <summary>The definition of a global variable.</summary>
public sealed class SOVariable : Asset, ICustomFormat
{
    public Variable? variable = new();

    bool ICustomFormat.TryRead(ContentNode node)
    {
        variable = node.Read<Variable>();
        return true;
    }
}
