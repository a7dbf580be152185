/*
 * Turns pointer gestures on the base into a direction for others to read. Gestures, enabling and
 * disabling all pass through Lean, which stores the direction and moves the knob with it.
 * GetDirection then gives that value as it is, or stepped in discrete mode.
 */
namespace Kiln.Core;

/// <summary>The on-screen stick that steers the player's character.</summary>
public sealed class TouchStick : Component, IPointerListener
{
    /// <summary>A discrete stick knows three speeds: none, half and full.</summary>
    public enum Mode { Continuous, Discrete }

    /// <summary>The base.</summary>
    public Box jsContainer = null!;

    /// <summary>The knob.</summary>
    public Box joystick = null!;

    DatabaseGeneral? general;
    /// <summary>
    /// In discrete mode a length of 0.8 reads as 1, 0.3 as 0.5 and 0.05 as 0.
    /// </summary>
    Vector2 direction;

    /// <summary>Right and up, at most 1 long.</summary>
    public Vector2 GetDirection() => (general ??= DatabaseGeneral.Load()).touchstickMode == Mode.Continuous
        ? direction
        : direction.Normalized * direction.Length() switch { >= 0.75f => 1, >= 0.1f => 0.5f, _ => 0 };

    /// <summary>
    /// The knob stays where Lean last put it.
    /// </summary>
    public void SetDirection(Vector2 direction) => this.direction = direction;

    void IPointerListener.WhenPointed(PointerEvent pointer)
    {
        if (pointer.Take(Gesture.Release)) Lean(Vector2.Zero);
        else if (pointer.Take(Gesture.Press) || pointer.Take(Gesture.DragBegin) || pointer.Take(Gesture.Drag))
            Lean((jsContainer.ToLocal(pointer.Position) - jsContainer.Rect.Centre) / (jsContainer.Size / 2));
    }

    protected override void FirstFrame() => EventSystemManager.Instance.Wakeup();

    protected override void WhenEnabled() => Lean(Vector2.Zero);

    /// <summary>
    /// Without this, a stick disabled mid-drag would keep its last direction.
    /// </summary>
    protected override void WhenDisabled() => Lean(Vector2.Zero);

    void Lean(Vector2 towards)
    {
        direction = towards.ClampedTo(1);
        joystick.offset = direction * jsContainer.Size / 3;
    }
}
