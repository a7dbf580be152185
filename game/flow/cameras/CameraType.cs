/// <summary>
/// Order matters: CameraManager adds each value to Digit1 for its key.
/// </summary>
public enum CameraType
{
    /// <summary>Sniping.</summary>
    FPS,
    TPS,
    WATCH_TOP,
    WATCH_RANDOM_TARGET_DYNAMIC_VIEW,
    WATCH_TARGET_ATTATCHED,
}
