/*
 * Picks an object for the template from the shared pool and, if it gets one, moves it to the pose.
 */
using Kiln.Pool;

namespace Kiln.Core;

public sealed class ActionInstantiatePool : SpawnAction
{
    protected override void Spawn(SceneObject original, Vector3 position, Quaternion rotation, SceneObject? invoker) =>
        PoolManager.Instance.Pick(original)?.Transform.SetPose(position, rotation);
}
