namespace Kiln.Platform;

/// <summary>Turns the mouse, or the finger that it stands for, into gestures.</summary>
public static class Pointing
{
    /// <summary>The object under the pointer, of the interface or of the scene.</summary>
    public static SceneObject? Target => Event.Target.OrNull();

    public static bool IsOverInterface => Target?.Get<Box>() != null;

    static PointerEvent Event => field ??= new PointerEvent();

    static Grip[] Grips => field ??=
    [
        new(PointerButton.Left, Key.MouseLeft),
        new(PointerButton.Right, Key.MouseRight),
        new(PointerButton.Middle, Key.MouseMiddle),
    ];

    /// <summary>The target and its ancestors.</summary>
    static List<SceneObject> Hovered => field ??= [];

    internal static void Update()
    {
        (Event.Delta, Event.Position) = (Input.Pointer - Event.Position, Input.Pointer);
        (Event.Button, Event.Wheel) = (PointerButton.Left, Input.Axis("Mouse ScrollWheel") / Input.AxisPerPixel);
        Aim();
        Hover();
        if (Event.Wheel != 0) Offer(Target, Gesture.Wheel);
        foreach (Grip grip in Grips) grip.Update(Event);
    }

    /// <summary>Tells an object and then its ancestors, and returns the one that used the gesture.</summary>
    internal static SceneObject? Offer(SceneObject? first, Gesture gesture)
    {
        for (SceneObject? item = first; item != null; item = item.Transform.Parent?.SceneObject)
            if (Tell(item, gesture)) return item;
        return null;
    }

    /// <summary>An object that has gone inactive still hears the end of what it began.</summary>
    internal static bool Tell(SceneObject? item, Gesture gesture)
    {
        if (!item.Exists()) return false;
        if (!item.IsActive && gesture is not (Gesture.Leave or Gesture.Release or Gesture.DragEnd)) return false;

        (Event.Gesture, Event.IsUsed) = (gesture, false);
        for (int i = 0; i < item.Components.Length; i++)
            if (item.Components[i] is IPointerListener listener and Component { Enabled: true }) Tell(listener);
        return Event.IsUsed;
    }

    static void Tell(IPointerListener listener)
    {
        try
        {
            listener.WhenPointed(Event);
        }
        catch (Exception error)
        {
            Log.Exception(error, (Component)listener);
        }
    }

    static void Aim()
    {
        (Event.Target, Event.WorldPoint) = (null, Vector3.Zero);
        if (Cursor.Lock == CursorLock.Locked && !Device.IsMobile) return;

        // Outside the window the last point inside would keep a control lit.
        if (Input.IsPointerAway) return;
        Event.Target = Interface.At(Event.Position);
        if (Event.Target == null) WorldPointer.Aim(Event);
    }

    static void Hover()
    {
        for (int i = Hovered.Count - 1; i >= 0; i--)
        {
            SceneObject item = Hovered[i];
            if (Target?.Transform.IsWithin(item.Transform) == true) continue;
            Hovered.RemoveAt(i);
            Tell(item, Gesture.Leave);
        }
        for (SceneObject? item = Target; item != null; item = item.Transform.Parent?.SceneObject)
        {
            if (Hovered.Contains(item)) continue;
            Hovered.Add(item);
            Tell(item, Gesture.Enter);
        }
    }
}
