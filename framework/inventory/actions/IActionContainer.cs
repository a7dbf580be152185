/*
 * Shared base that finds the Container on the target, by default the invoker, or gives null.
 */
namespace Kiln.Inventory;

public abstract class IActionContainer : InstantAction
{
    [Shorthand]
    public TargetGameObject container = new(TargetGameObject.Target.Invoker);

    protected Container? GetContainer(SceneObject? invoker) => container.GetComponent<Container>(invoker);
}
