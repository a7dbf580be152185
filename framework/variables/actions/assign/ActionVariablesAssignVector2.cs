/*
 * Writes two numbers; a player or invoker at (3, 5, 7) gives (3, 7).
 */
namespace Kiln.Variables;

public sealed class ActionVariablesAssignVector2() : SourcedAssignment<Vector2>(Vector2.Zero)
{
    protected override Vector2 ValueOf(SceneObject item) => new(item.Transform.Position.X, item.Transform.Position.Z);
}
