/*
 * Fires on being disabled; Trigger.Execute still accepts calls in its own disabling frame.
 */
namespace Kiln.Core;

public sealed class IgniterDisabled : Igniter
{
    protected override void WhenDisabled() => ExecuteTrigger();
}
