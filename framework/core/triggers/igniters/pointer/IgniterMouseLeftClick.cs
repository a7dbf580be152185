/*
 * Fires on a single or double left click, as ClickIgniter decides.
 */
namespace Kiln.Core;

public sealed class IgniterMouseLeftClick() : ClickIgniter(PointerButton.Left);
