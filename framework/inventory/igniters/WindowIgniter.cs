namespace Kiln.Inventory;

/// <summary>Fires when a window opens, or when it closes. A window without an animator announces neither.</summary>
public abstract class WindowIgniter : Igniter
{
    public enum State { OnOpen, OnClose }

    [Shorthand]
    public State detect;

    InventoryListener? ears;

    protected abstract void Subscribe(InventoryManager manager);

    protected abstract void Unsubscribe(InventoryManager manager);

    protected void Fire(bool open, SceneObject? invoker)
    {
        if (open == (detect == State.OnOpen)) ExecuteTrigger(invoker);
    }

    protected override void FirstFrame() => (ears = new InventoryListener(Subscribe, Unsubscribe)).Start();

    protected override void WhenDestroyed() => ears?.Stop();
}
