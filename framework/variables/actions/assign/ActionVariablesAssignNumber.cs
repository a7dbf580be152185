/*
 * Writes a constant number, 1 by default, whatever valueFrom says.
 */
namespace Kiln.Variables;

public sealed class ActionVariablesAssignNumber() : ConstantAssignment<float>(1);
