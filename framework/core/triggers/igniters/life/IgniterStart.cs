/*
 * Fires on its first frame; Trigger adds one when no igniter fits.
 */
namespace Kiln.Core;

public sealed class IgniterStart : Igniter
{
    protected override void FirstFrame() => ExecuteTrigger();
}
