/*
 * Raises an event with a value, whose type decides which bound methods can take it.
 */
namespace Kiln.Platform;

/// <inheritdoc/>
public class Notification<T> : NotificationBase
{
    public event Action<T>? Raised;

    protected override Type? ValueType => typeof(T);

    public void Raise(T value)
    {
        RunBoundCalls(value);
        Raised?.Invoke(value);
    }
}
