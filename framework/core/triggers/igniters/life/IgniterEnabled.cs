/*
 * Fires each time it is enabled, with its own object as invoker.
 */
namespace Kiln.Core;

public sealed class IgniterEnabled : Igniter
{
    protected override void WhenEnabled() => ExecuteTrigger();
}
