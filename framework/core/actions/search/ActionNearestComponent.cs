/*
 * Narrows the base's nearest-object search to objects that carry the named component.
 */
namespace Kiln.Core;

public sealed class ActionNearestComponent : IActionNearest
{
    public string componentName = nameof(Light);

    protected override bool FilterCondition(SceneObject item) => item.Get(componentName) != null;
}
