/*
 * Resolves a template and a pose for the invoker and hands them to Spawn, where each subclass
 * decides how the object is made. Without a template nothing is spawned.
 */
namespace Kiln.Core;

public abstract class SpawnAction : InstantAction
{
    [Shorthand]
    public TargetGameObject template = new();

    public TargetPosition initLocation = new();

    protected abstract void Spawn(SceneObject original, Vector3 position, Quaternion rotation, SceneObject? invoker);

    protected sealed override void Run(SceneObject? invoker)
    {
        if (template.GetGameObject(invoker) is { } original)
            Spawn(original, initLocation.GetPosition(invoker, Space.Self), initLocation.GetRotation(invoker), invoker);
    }
}
