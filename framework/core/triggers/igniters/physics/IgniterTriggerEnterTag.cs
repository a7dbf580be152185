/*
 * Fires when an object whose tag equals objectWithTag enters the volume.
 */
namespace Kiln.Core;

public sealed class IgniterTriggerEnterTag() : VolumeIgniter(firesAtExit: false)
{
    [Shorthand]
    public string objectWithTag = "";

    protected override bool Accepts(SceneObject other) => other.Tag == objectWithTag;
}
