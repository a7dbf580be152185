/*
 * Puts a sprite, read for the invoker, on a panel, if the panel exists.
 */
namespace Kiln.Core;

public sealed class ActionImageSprite : InstantAction
{
    public Panel? image;
    public SpriteProperty sprite = new();

    protected override void Run(SceneObject? invoker) => image.OrNull()?.sprite = sprite.GetValue(invoker);
}
