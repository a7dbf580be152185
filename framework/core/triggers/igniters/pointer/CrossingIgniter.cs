namespace Kiln.Core;

/// <summary>Fires when the pointer crosses the object's edge in one direction.</summary>
public abstract class CrossingIgniter(Gesture crossing) : PointerIgniter
{
    public override void WhenPointed(PointerEvent pointer)
    {
        if (pointer.Gesture == crossing) ExecuteTrigger();
    }
}
