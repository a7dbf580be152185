/*
 * Changes a light's range, intensity and colour at once, each only when its own flag is on, so
 * that the others keep their values. Without a light it does nothing.
 */
namespace Kiln.Core;

public sealed class ActionLight : InstantAction
{
    public Light? lightTarget;
    public bool changeRange;
    public NumberProperty range = new(10);
    public bool changeIntensity;
    public NumberProperty intensity = new(1);
    public bool changeColor;
    public ColorProperty color = new(Color.White);

    protected override void Run(SceneObject? invoker)
    {
        if (!lightTarget.Exists()) return;
        if (changeRange) lightTarget.range = range.GetValue(invoker);
        if (changeIntensity) lightTarget.intensity = intensity.GetValue(invoker);
        if (changeColor) lightTarget.color = color.GetValue(invoker);
    }
}
