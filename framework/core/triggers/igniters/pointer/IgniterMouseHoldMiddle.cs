/*
 * Fires for a long press of the middle button, timed by PointerHoldIgniter.
 */
namespace Kiln.Core;

public sealed class IgniterMouseHoldMiddle() : PointerHoldIgniter(PointerButton.Middle);
