/*
 * In Input.ReadFinger a touch spends one frame in Began and one in Ended.
 */
namespace Kiln.Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
