/*
 * Takes value away from the variable; the base class reads and writes it.
 */
namespace Kiln.Variables;

public sealed class ActionVariableSubtract : ActionVariableOperationBase
{
    protected override float Combine(float current) => current - value;
}
