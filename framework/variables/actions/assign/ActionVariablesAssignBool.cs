/*
 * Writes a constant bool, true by default, whatever valueFrom says.
 */
namespace Kiln.Variables;

public sealed class ActionVariablesAssignBool() : ConstantAssignment<bool>(true);
