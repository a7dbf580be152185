/*
 * Turns the pointer's place or an arrow key into a number between min and max. Both routes end in
 * the Value setter, which clamps and announces, and DrawInterface sets bar and knob from the
 * result.
 */
namespace Kiln.Platform;

/// <summary>A value from left to right.</summary>
public class Slider : Control
{
    const int KeySteps = 20;

    public float min;
    public float max = 1;

    /// <summary>Filled as far as the value.</summary>
    public Panel? bar;

    /// <summary>Anchored at the value, within its parent; the pointer is measured against that parent too.</summary>
    public Box? knob;

    public Notification<float> onChanged = new();

    public Slider() => pressedScale = 1;

    [Authored]
    public float Value
    {
        get;
        set
        {
            // Before creation a value is stored unclamped and unannounced, as min and max may not
            // be set yet.
            if (WasCreated) value = Maths.Clamp(value, min, max);
            if (field == value) return;
            field = value;
            if (WasCreated) onChanged.Raise(value);
        }
    }

    public override void WhenPointed(PointerEvent pointer)
    {
        base.WhenPointed(pointer);
        // Taking DragBegin makes the slider the dragger, so later Drag gestures reach it even
        // outside its box.
        if (!IsUsable || !pointer.TakeHold()) return;
        Box track = knob.OrNull()?.Parent ?? Box;
        Value = Maths.Lerp(
            min, max, Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ToLocal(pointer.Position).X));
    }

    protected internal override bool Nudge(Vector2 direction)
    {
        // From 0 to 1, a step is 0.05. Up and down add nothing and return false, so they move the
        // focus.
        Value += direction.X * ((max - min) / KeySteps);
        return direction.X != 0;
    }

    protected override void DrawInterface()
    {
        float share = Maths.InverseLerp(min, max, Value);
        bar?.fillAmount = share;
        if (knob != null) knob.anchorMin.X = knob.anchorMax.X = share;
    }
}
