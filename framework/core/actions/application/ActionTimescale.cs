/*
 * Sets the time scale of layer 0 in the shared time manager, from a number read for the invoker.
 */
namespace Kiln.Core;

public sealed class ActionTimescale : InstantAction
{
    const int LAYER_DEFAULT = 0;

    [Shorthand]
    public NumberProperty timeScale = new(1);

    protected override void Run(SceneObject? invoker) =>
        TimeManager.Instance.SetTimeScale(timeScale.GetValue(invoker), LAYER_DEFAULT);
}
