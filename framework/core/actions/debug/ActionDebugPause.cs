/*
 * Takes a place in the list but has no effect in a running game.
 */
namespace Kiln.Core;

public sealed class ActionDebugPause : EditorAction;
