/*
 * Sets the texture of the target renderer's OwnMaterial, and does nothing without a renderer.
 */
namespace Kiln.Core;

public sealed class ActionChangeTexture : ObjectAction
{
    public Texture2DProperty texture = new();

    protected override void Apply(SceneObject item, SceneObject? invoker) =>
        item.Get<Renderer>()?.OwnMaterial.texture = texture.GetValue(invoker);
}
