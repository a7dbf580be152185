/*
 * Asks the device to quit, as an instant step.
 */
namespace Kiln.Core;

public sealed class ActionQuit : InstantAction
{
    protected override void Run(SceneObject? invoker) => Device.Quit();
}
