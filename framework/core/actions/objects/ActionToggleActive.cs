/*
 * Inverts the target's own active flag, so that a second run undoes the first.
 */
namespace Kiln.Core;

public sealed class ActionToggleActive : ObjectAction
{
    protected override void Apply(SceneObject item, SceneObject? invoker) => item.SetActive(!item.IsActiveSelf);
}
