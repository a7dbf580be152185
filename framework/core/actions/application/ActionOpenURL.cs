/*
 * Reads the link for the invoker and hands it to the device to open.
 */
namespace Kiln.Core;

public sealed class ActionOpenURL : InstantAction
{
    [Shorthand]
    public StringProperty link = new("https://example.com");

    protected override void Run(SceneObject? invoker) => Device.OpenAddress(link.GetValue(invoker) ?? "");
}
