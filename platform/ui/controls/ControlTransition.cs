namespace Kiln.Platform;

/// <summary>How a control shows its state.</summary>
public enum ControlTransition
{
    /// <summary>A wash of colour over the target.</summary>
    Tint,
    Sprite,

    /// <summary>A trigger named after the <see cref="ControlState"/>, for the object's animator.</summary>
    Animation,
    None,
}
