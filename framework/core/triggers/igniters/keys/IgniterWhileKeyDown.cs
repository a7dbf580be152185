/*
 * Fires again in every polled frame while the key is held.
 */
namespace Kiln.Core;

public sealed class IgniterWhileKeyDown : PolledIgniter
{
    [Shorthand]
    public Key key = Key.Space;

    protected override bool HasHappened() => Input.IsHeld(key);
}
