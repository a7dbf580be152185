/*
 * Sets the colour of the target renderer's OwnMaterial, and does nothing without a renderer.
 */
namespace Kiln.Core;

public sealed class ActionChangeColor : ObjectAction
{
    public ColorProperty color = new(Color.White);

    protected override void Apply(SceneObject item, SceneObject? invoker) =>
        item.Get<Renderer>()?.OwnMaterial.color = color.GetValue(invoker);
}
