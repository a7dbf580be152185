/*
 * Fires for a long press of the right button, timed by PointerHoldIgniter.
 */
namespace Kiln.Core;

public sealed class IgniterMouseHoldRight() : PointerHoldIgniter(PointerButton.Right);
