/*
 * Adds value to the variable; the base class reads and writes it.
 */
namespace Kiln.Variables;

public sealed class ActionVariableAdd : ActionVariableOperationBase
{
    protected override float Combine(float current) => current + value;
}
