namespace Kiln.Platform;

/// <summary>Hands gestures to calls that are bound in content, or to listeners added in code.</summary>
public sealed class PointerRelay : Component, IPointerListener
{
    /// <summary>In content: <c>PointerRelay: { on: { Press: StageUI.OnFireButtonDown } }</c>.</summary>
    public Dictionary<Gesture, Notification<PointerEvent>> on = [];

    public static void Listen(SceneObject item, Gesture gesture, Action<PointerEvent> listener)
    {
        Dictionary<Gesture, Notification<PointerEvent>> on = item.GetOrAdd<PointerRelay>().on;
        on.TryAdd(gesture, new Notification<PointerEvent>());
        on[gesture].Raised += listener;
    }

    public void WhenPointed(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left || !on.TryGetValue(pointer.Gesture, out var notification)) return;

        // The rest of a drag comes here in any case, so whether it counts as used is the listener's to say.
        if (pointer.Gesture is not (Gesture.Drag or Gesture.DragEnd)) pointer.Use();
        notification.Raise(pointer);
    }
}
