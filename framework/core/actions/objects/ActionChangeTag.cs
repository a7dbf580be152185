/*
 * Gives the target object a new tag, empty unless one is set.
 */
namespace Kiln.Core;

public sealed class ActionChangeTag : ObjectAction
{
    public string newTag = "";

    protected override void Apply(SceneObject item, SceneObject? invoker) => item.Tag = newTag;
}
