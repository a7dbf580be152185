/*
 * Does nothing in a running game, since its base seals an empty body.
 */
namespace Kiln.Core;

public sealed class ActionDebugBeep : EditorAction;
