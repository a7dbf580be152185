/*
 * Fires in the frame in which the chosen mouse button is pressed.
 */
namespace Kiln.Core;

public sealed class IgniterMouseDown : MouseButtonIgniter
{
    protected override bool HasHappened() => Input.WasPressed((Key)mouseButton);
}
