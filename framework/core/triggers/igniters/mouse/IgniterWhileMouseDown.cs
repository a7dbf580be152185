/*
 * Fires again in every polled frame while the mouse button is held.
 */
namespace Kiln.Core;

public sealed class IgniterWhileMouseDown : MouseButtonIgniter
{
    protected override bool HasHappened() => Input.IsHeld((Key)mouseButton);
}
