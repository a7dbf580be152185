/*
 * Multiplies the variable by value; the default of 1 leaves it unchanged.
 */
namespace Kiln.Variables;

public sealed class ActionVariableMultiply : ActionVariableOperationBase
{
    protected override float Combine(float current) => current * value;
}
