/*
 * Executes the bound Trigger, without parameters, when IGenericBehavior finds a play pending.
 */
namespace Kiln.Playables;

public sealed class TriggerBehavior : IGenericBehavior<Trigger>
{
    protected override void Execute() => interactable.Execute(invoker);
}
