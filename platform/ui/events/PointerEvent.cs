namespace Kiln.Platform;

/// <summary>What the pointer is doing. The object is used again, so it is not to be kept.</summary>
public sealed class PointerEvent
{
    public Gesture Gesture { get; set; }

    public PointerButton Button { get; set; }

    /// <summary>Pixels from the bottom left of the window.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Pixels moved since the last gesture of a drag, or in this frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches, away from the user.</summary>
    public float Wheel { get; set; }

    /// <summary>What lies under the pointer now.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Where the pointer's ray met the target, when that is an object of the scene.</summary>
    public Vector3 WorldPoint { get; set; }

    public bool IsUsed { get; internal set; }

    /// <summary>Keeps the gesture from the object's ancestors.</summary>
    public void Use() => IsUsed = true;

    /// <summary>Uses the event if it is the left button going down or being dragged, as a knob follows it.</summary>
    public bool TakeHold() => Take(Gesture.Press) || Take(Gesture.DragBegin) || Take(Gesture.Drag);

    /// <summary>Uses the event if it is this gesture of this button.</summary>
    public bool Take(Gesture gesture, PointerButton button = PointerButton.Left)
    {
        bool matches = Gesture == gesture && Button == button;
        IsUsed |= matches;
        return matches;
    }
}
