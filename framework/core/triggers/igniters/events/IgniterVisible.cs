/*
 * Fires when the renderer becomes seen, using VisibilityIgniter's check.
 */
namespace Kiln.Core;

public sealed class IgniterVisible() : VisibilityIgniter(firesWhenSeen: true);
