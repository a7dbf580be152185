/*
 * Divides the variable by value as floats, so 7 by 2 gives 3.5.
 */
namespace Kiln.Variables;

public sealed class ActionVariableDivide : ActionVariableOperationBase
{
    protected override float Combine(float current) => current / value;
}
