/*
 * Writes a text; the player or the invoker gives its object's name.
 */
namespace Kiln.Variables;

public sealed class ActionVariablesAssignString() : SourcedAssignment<string?>("")
{
    protected override string? ValueOf(SceneObject item) => item.Name;
}
