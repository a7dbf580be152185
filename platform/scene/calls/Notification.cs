/*
 * Raises an event without a value; a null value type keeps bound calls from expecting one.
 */
namespace Kiln.Platform;

/// <inheritdoc/>
public class Notification : NotificationBase
{
    public event Action? Raised;

    protected override Type? ValueType => null;

    public void Raise()
    {
        RunBoundCalls<object?>(null);
        Raised?.Invoke();
    }
}
