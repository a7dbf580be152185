namespace Kiln.Platform;

/// <summary>A finger in this frame. Pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
