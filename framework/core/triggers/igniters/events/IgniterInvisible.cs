/*
 * Fires when the renderer stops being seen, using VisibilityIgniter's check.
 */
namespace Kiln.Core;

public sealed class IgniterInvisible() : VisibilityIgniter(firesWhenSeen: false);
