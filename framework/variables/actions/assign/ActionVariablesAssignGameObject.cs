/*
 * Writes an object; the player or the invoker is taken as it is.
 */
namespace Kiln.Variables;

public sealed class ActionVariablesAssignGameObject() : SourcedAssignment<SceneObject?>(null)
{
    protected override SceneObject? ValueOf(SceneObject item) => item;
}
