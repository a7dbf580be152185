namespace Kiln.Core;

/// <summary>Named events. Case and surrounding blanks do not matter, and a blank is as good as a hyphen.</summary>
public sealed class EventDispatchManager : Singleton<EventDispatchManager>
{
    readonly Dictionary<string, Dispatcher> events = [];

    public void Dispatch(string name, SceneObject? invoker) => DispatcherOf(name).Raise(invoker);

    public void Subscribe(string name, Action<SceneObject?> listener) => DispatcherOf(name).Raised += listener;

    public void Unsubscribe(string name, Action<SceneObject?> listener) => DispatcherOf(name).Raised -= listener;

    public string[] GetSubscribedKeys() => [.. events.Keys];

    Dispatcher DispatcherOf(string name)
    {
        string key = name.Trim().Replace(' ', '-').ToLowerInvariant();
        return events.TryGetValue(key, out Dispatcher? dispatcher) ? dispatcher : events[key] = new Dispatcher();
    }

    sealed class Dispatcher : Notification<SceneObject?>;
}
