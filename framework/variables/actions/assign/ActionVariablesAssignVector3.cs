/*
 * Writes three numbers; the player or the invoker gives its transform's position.
 */
namespace Kiln.Variables;

public sealed class ActionVariablesAssignVector3() : SourcedAssignment<Vector3>(Vector3.Zero)
{
    protected override Vector3 ValueOf(SceneObject item) => item.Transform.Position;
}
