/*
 * Dispatches a named event through the shared event manager, and passes the invoker along.
 */
namespace Kiln.Core;

public sealed class ActionDispatchEvent : InstantAction
{
    [Shorthand]
    public string eventName = "my-event";

    protected override void Run(SceneObject? invoker) => EventDispatchManager.Instance.Dispatch(eventName, invoker);
}
