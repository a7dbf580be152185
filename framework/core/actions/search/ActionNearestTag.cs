/*
 * Narrows the base's nearest-object search to objects whose tag equals tagName.
 */
namespace Kiln.Core;

public sealed class ActionNearestTag : IActionNearest
{
    public string tagName = "";

    protected override bool FilterCondition(SceneObject item) => item.Tag == tagName;
}
