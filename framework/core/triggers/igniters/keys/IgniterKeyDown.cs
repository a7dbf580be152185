/*
 * Fires in the frame of the key's press, Space by default.
 */
namespace Kiln.Core;

public sealed class IgniterKeyDown() : KeyIgniter(Key.Space)
{
    protected override bool HasHappened() => Input.WasPressed(keyCode);
}
