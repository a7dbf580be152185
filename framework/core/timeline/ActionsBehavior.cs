/*
 * Executes the bound Actions when IGenericBehavior finds a play pending.
 */
namespace Kiln.Playables;

public sealed class ActionsBehavior : IGenericBehavior<Actions>
{
    protected override void Execute() => interactable.Execute(invoker);
}
