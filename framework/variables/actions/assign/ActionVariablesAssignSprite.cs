/*
 * Writes a constant sprite, null by default, whatever valueFrom says.
 */
namespace Kiln.Variables;

public sealed class ActionVariablesAssignSprite() : ConstantAssignment<Sprite?>(null);
