/*
 * Fires when an object leaves the volume, unless a tag is set and differs from its own.
 */
namespace Kiln.Core;

public sealed class IgniterTriggerExitTag() : VolumeIgniter(firesAtExit: true)
{
    /// <summary>Left empty, any object will do.</summary>
    [Shorthand]
    public string objectWithTag = "";

    protected override bool Accepts(SceneObject other) => objectWithTag.Length == 0 || other.Tag == objectWithTag;
}
