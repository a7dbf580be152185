/*
 * Fires in the frame of the key's release, however short the press.
 */
namespace Kiln.Core;

public sealed class IgniterKeyUp() : KeyIgniter(Key.Space)
{
    protected override bool HasHappened() => Input.WasReleased(keyCode);
}
