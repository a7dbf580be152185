/*
 * Times a press across polls: pressing records downTime and sets isPressing, which firing or
 * releasing clears.
 */
namespace Kiln.Core;

/// <summary>Fires once for a press that lasts longer than <see cref="holdTime"/>.</summary>
public abstract class KeyHoldIgniter(Key key) : KeyIgniter(key)
{
    public enum TimeMode { Game, Unscaled }

    public enum ReleaseType { OnKeyUp, OnTimeout }

    /// <summary>Seconds.</summary>
    public float holdTime = 0.5f;

    public TimeMode timeMode;
    public ReleaseType execute;

    protected bool isPressing;

    float downTime;

    protected override bool HasHappened()
    {
        float now = timeMode == TimeMode.Game ? Clock.Time : Clock.Unscaled;
        // Tested before this frame's release is applied, which would clear isPressing and lose an
        // OnKeyUp. With holdTime 0.5, a press at 2.0 fires on release at 2.6, but not at 2.5.
        bool fires = isPressing && now - downTime > holdTime
            && (execute == ReleaseType.OnTimeout ? Input.IsHeld(keyCode) : Input.WasReleased(keyCode));
        // Keeps OnTimeout from firing again during the same hold.
        if (fires) isPressing = false;

        if (Input.WasPressed(keyCode)) (isPressing, downTime) = (true, now);
        if (Input.WasReleased(keyCode)) isPressing = false;
        return fires;
    }
}
