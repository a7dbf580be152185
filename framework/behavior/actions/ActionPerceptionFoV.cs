/*
 * Sets the target's Perception field of view, 160 by default; without a Perception, the angle is
 * not even evaluated.
 */
namespace Kiln.Behavior;

public sealed class ActionPerceptionFoV : InstantAction
{
    public TargetGameObject perception = new();
    public NumberProperty angle = new(160);

    protected override void Run(SceneObject? invoker) =>
        perception.GetComponent<Perception>(invoker)?.fieldOfView = angle.GetValue(invoker);
}
