/*
 * Fires in the frame in which the chosen mouse button is released.
 */
namespace Kiln.Core;

public sealed class IgniterMouseUp : MouseButtonIgniter
{
    protected override bool HasHappened() => Input.WasReleased((Key)mouseButton);
}
