/*
 * Sets how far the target's Perception sees, 5 by default; without a Perception, the distance is
 * not even evaluated.
 */
namespace Kiln.Behavior;

public sealed class ActionPerceptionDistance : InstantAction
{
    public TargetGameObject perception = new();
    public NumberProperty distance = new(5);

    protected override void Run(SceneObject? invoker) =>
        perception.GetComponent<Perception>(invoker)?.visionDistance = distance.GetValue(invoker);
}
