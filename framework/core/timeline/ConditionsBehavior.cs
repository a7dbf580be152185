/*
 * Calls Interact on the bound Conditions when IGenericBehavior finds a play pending.
 */
namespace Kiln.Playables;

public sealed class ConditionsBehavior : IGenericBehavior<Conditions>
{
    protected override void Execute() => interactable.Interact(invoker);
}
