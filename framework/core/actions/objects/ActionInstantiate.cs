/*
 * Copies the template at the pose the base resolved, and stores the copy in a variable.
 */
namespace Kiln.Core;

public sealed class ActionInstantiate : SpawnAction
{
    public VariableProperty storeInstance = new();

    protected override void Spawn(SceneObject original, Vector3 position, Quaternion rotation, SceneObject? invoker) =>
        storeInstance.Set(original.Copy(position, rotation), invoker);
}
