namespace Kiln.Core;

/// <summary>A key that is held while the pointer is over the object.</summary>
public sealed class IgniterHoverHoldKey() : KeyHoldIgniter(Key.E), IPointerListener
{
    bool isOver;

    public void WhenPointed(PointerEvent pointer)
    {
        if (pointer.Gesture == Gesture.Enter) isOver = true;
        if (pointer.Gesture == Gesture.Leave) isOver = isPressing = false;
    }

    protected override bool HasHappened() => isOver && base.HasHappened();
}
