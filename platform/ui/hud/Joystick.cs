namespace Kiln.Platform;

/// <summary>The on-screen joystick: a knob that is dragged about within its box.</summary>
public sealed class Joystick : Element, IPointerListener
{
    public Box? knob;

    /// <summary>The share of the way from the middle that counts as none.</summary>
    public float deadZone = 0.05f;

    /// <summary>The one that was created last, shown or not.</summary>
    public static Joystick? Instance { get => field.OrNull(); private set; }

    /// <summary>Right and up, at most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    public void ResetInput()
    {
        Direction = Vector2.Zero;
        knob?.offset = Vector2.Zero;
    }

    public void WhenPointed(PointerEvent pointer)
    {
        if (pointer.Take(Gesture.Release)) ResetInput();
        else if (pointer.TakeHold()) Lean(pointer.Position);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenDisabled() => ResetInput();

    void Lean(Vector2 point)
    {
        Vector2 lean = ((Box.ToLocal(point) - Box.Rect.Centre) / (Box.Size / 2)).ClampedTo(1);
        Direction = lean.Length() > deadZone ? lean : Vector2.Zero;
        knob?.offset = lean * (Box.Size - knob.Size / 2) / 2;
    }
}
