/*
 * Writes a constant colour, white by default, whatever valueFrom says.
 */
namespace Kiln.Variables;

public sealed class ActionVariablesAssignColor() : ConstantAssignment<Color>(Color.White);
