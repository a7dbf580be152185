/*
 * Fires for a long press of the left button, timed by PointerHoldIgniter.
 */
namespace Kiln.Core;

public sealed class IgniterMouseHoldLeft() : PointerHoldIgniter(PointerButton.Left);
