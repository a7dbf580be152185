/*
 * Fires on a click of one button, or, for DoubleClick, on a click less than half a second after
 * the last one noted.
 */
namespace Kiln.Core;

public abstract class ClickIgniter(PointerButton button) : PointerIgniter
{
    public enum ClickType { SingleClick, DoubleClick }

    const float DoubleClickSeconds = 0.5f;

    [Shorthand]
    public ClickType clickType;

    /// <summary>
    /// Far enough back that a first click at time 0 is no double.
    /// </summary>
    float lastClickTime = -100;

    public override void WhenPointed(PointerEvent pointer)
    {
        if (!pointer.Take(Gesture.Click, button)) return;
        if (clickType == ClickType.SingleClick || Clock.Time - lastClickTime < DoubleClickSeconds) ExecuteTrigger();
        else lastClickTime = Clock.Time;
    }
}
