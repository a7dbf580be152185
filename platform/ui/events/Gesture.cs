namespace Kiln.Platform;

public enum Gesture
{
    /// <summary>The pointer came over the object or one of its children.</summary>
    Enter,
    Leave,
    Press,

    /// <summary>Told to whoever took the press, wherever the pointer is now.</summary>
    Release,
    Click,
    DragBegin,

    /// <summary>This and the end are told to whoever took the drag's beginning.</summary>
    Drag,
    DragEnd,
    Wheel,
}
