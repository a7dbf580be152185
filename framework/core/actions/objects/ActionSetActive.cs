/*
 * Sets the target active or inactive, as its flag says.
 */
namespace Kiln.Core;

public sealed class ActionSetActive : ObjectAction
{
    public bool active = true;

    protected override void Apply(SceneObject item, SceneObject? invoker) => item.SetActive(active);
}
