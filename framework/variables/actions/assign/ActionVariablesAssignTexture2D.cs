/*
 * Writes a constant texture, null by default, whatever valueFrom says.
 */
namespace Kiln.Variables;

public sealed class ActionVariablesAssignTexture2D() : ConstantAssignment<Texture2D?>(null);
