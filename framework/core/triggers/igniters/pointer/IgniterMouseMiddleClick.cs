/*
 * Fires on a single or double middle click, as ClickIgniter decides.
 */
namespace Kiln.Core;

public sealed class IgniterMouseMiddleClick() : ClickIgniter(PointerButton.Middle);
