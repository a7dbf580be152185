namespace Kiln.Platform;

/// <summary>What the host should do with the mouse cursor.</summary>
public static class Cursor
{
    public static CursorLock Lock { get; set; }

    public static bool IsVisible { get; set; } = true;

    /// <summary>Null for the system's own arrow.</summary>
    public static Texture2D? Image { get; set; }

    /// <summary>The point of <see cref="Image"/> that points, in pixels from its top left.</summary>
    public static Vector2 ActivePoint { get; set; }
}
