/*
 * Fires when the named event arrives, passing on its invoker.
 */
namespace Kiln.Core;

public sealed class IgniterEventReceive : ListeningIgniter
{
    [Shorthand]
    public string eventName = "my-event";

    public VariableProperty storeInvoker = new();

    protected override Action Listen()
    {
        EventDispatchManager events = EventDispatchManager.Instance;
        events.Subscribe(eventName, Receive);
        // Reads eventName again at this point, so the name must stay unchanged while listening.
        return () => events.Unsubscribe(eventName, Receive);
    }

    void Receive(SceneObject? invoker)
    {
        // Stored first, so that the items can read it.
        storeInvoker.Set(invoker, invoker);
        ExecuteTrigger(invoker);
    }
}
