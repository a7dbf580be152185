/*
 * Narrows the base's gathering to objects that carry a component of the given name.
 */
namespace Kiln.Core;

public sealed class ActionGatherComponentsByDistance : GatherAction
{
    public string component = "Character";

    protected override bool Accepts(SceneObject item, SceneObject? invoker) => item.Get(component) != null;
}
