namespace Kiln.Platform;

public enum CursorLock
{
    None,

    /// <summary>Hidden and held in the middle of the window; only its movement counts.</summary>
    Locked,

    /// <summary>Kept within the window.</summary>
    Confined,
}
