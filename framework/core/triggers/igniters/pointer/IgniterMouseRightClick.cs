/*
 * Fires on a single or double right click, as ClickIgniter decides.
 */
namespace Kiln.Core;

public sealed class IgniterMouseRightClick() : ClickIgniter(PointerButton.Right);
