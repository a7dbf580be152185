namespace Kiln.Platform;

/// <summary>An event that content can bind calls to. Those run first, in order, then the listeners of code.</summary>
public abstract class NotificationBase : ICustomFormat
{
    [Authored]
    BoundCall[] calls = [];

    protected abstract Type? ValueType { get; }

    bool ICustomFormat.TryRead(ContentNode node)
    {
        calls = [.. (node.IsList ? node.Items : [node]).Select(item => BoundCall.Read(item, ValueType))];
        return true;
    }

    protected void RunBoundCalls<T>(T value)
    {
        foreach (BoundCall call in calls) call.Invoke(value);
    }
}
