namespace Kiln.Core;

/// <summary>
/// An igniter that hears the pointer on its object: on its collider, or on its rectangle in the interface.
/// </summary>
public abstract class PointerIgniter : Igniter, IPointerListener
{
    public abstract void WhenPointed(PointerEvent pointer);

    protected override void FirstFrame() => EventSystemManager.Instance.Wakeup();
}
