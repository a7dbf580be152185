/*
 * Holds the definitions that DatabaseVariables checks for repeated names; empty by default.
 */
namespace Kiln.Variables;

public sealed class GlobalVariables : Asset
{
    [Shorthand]
    public SOVariable[] references = [];
}
