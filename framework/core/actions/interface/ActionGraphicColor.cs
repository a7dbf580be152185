/*
 * Fades a graphic from its present colour to a target one, at once by default, as the base is
 * given 0 seconds.
 */
namespace Kiln.Core;

public sealed class ActionGraphicColor() : InterfaceFade(0)
{
    public Graphic? graphic;
    public ColorProperty color = new(Color.White);

    protected override Action<float>? Begin(SceneObject? invoker)
    {
        if (graphic.OrNull() is not { } faded) return null;
        (Color from, Color to) = (faded.color, color.GetValue(invoker));
        // At the end the target itself is assigned, so the final colour does not depend on the
        // blend's rounding.
        return fraction => faded.color = fraction < 1 ? Color.Lerp(from, to, fraction) : to;
    }
}
