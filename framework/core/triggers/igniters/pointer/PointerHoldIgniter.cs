/*
 * A press notes the time, and a release or the pointer's leaving ends it. The hold is measured at
 * the release or in each frame, as execute says.
 */
namespace Kiln.Core;

/// <summary>Fires once for a press that stays on the object for longer than <see cref="holdTime"/>.</summary>
public abstract class PointerHoldIgniter(PointerButton MOUSE_BUTTON) : PointerIgniter
{
    public enum ReleaseType { OnMouseUp, OnTimeout }

    /// <summary>Seconds of game time.</summary>
    [Shorthand]
    public float holdTime = 0.5f;

    public ReleaseType execute;

    float downTime;
    bool isPressing;

    public override void WhenPointed(PointerEvent pointer)
    {
        if (pointer.Take(Gesture.Press, MOUSE_BUTTON))
        {
            (isPressing, downTime) = (true, Clock.Time);
        }
        else if (pointer.Take(Gesture.Release, MOUSE_BUTTON) || pointer.Gesture == Gesture.Leave)
        {
            // Tested before isPressing is cleared, because the test needs it. Leaving ends the
            // press without firing.
            if (pointer.Gesture == Gesture.Release && execute == ReleaseType.OnMouseUp) FireIfHeldLongEnough();
            isPressing = false;
        }
    }

    protected override void EveryFrame()
    {
        if (execute == ReleaseType.OnTimeout) FireIfHeldLongEnough();
    }

    void FireIfHeldLongEnough()
    {
        // With a holdTime of 0.5, a press at 10 fires only after 10.5.
        if (!isPressing || Clock.Time - downTime <= holdTime) return;
        // Cleared first, so that later frames of this press do not fire again.
        isPressing = false;
        ExecuteTrigger();
    }
}
