/*
 * Passes at once in a running game, whatever its flag says.
 */
namespace Kiln.Core;

public sealed class ActionDebugBreak : EditorAction
{
    public bool isEnabled = true;
}
