namespace Kiln.Core;

/// <summary>A key that is pressed while the pointer is over the object.</summary>
public sealed class IgniterHoverPressKey() : KeyIgniter(Key.E), IPointerListener
{
    bool isOver;

    public void WhenPointed(PointerEvent pointer)
    {
        if (pointer.Gesture is Gesture.Enter or Gesture.Leave) isOver = pointer.Gesture == Gesture.Enter;
    }

    protected override bool HasHappened() => isOver && Input.WasPressed(keyCode);
}
