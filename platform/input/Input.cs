namespace Kiln.Platform;

/// <summary>The state of keys, mouse and fingers. It holds still for the whole of a frame.</summary>
public static class Input
{
    /// <summary>What one pixel of mouse motion, or one notch of the wheel, reads as on its axis.</summary>
    public const float AxisPerPixel = 0.1f;

    /// <summary>How far a key moves its axis in a second.</summary>
    const float KeyAxisRate = 3;

    static Vector2 easedKeys;
    static Vector2 motion;
    static float wheel;

    /// <summary>Pixels from the bottom left of the window.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>Whether the pointer has left the window; <see cref="Pointer"/> then stays where it left.</summary>
    public static bool IsPointerAway { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool IsAnyHeld => Held.Count > 0;

    public static bool WasAnyPressed => Pressed.Count > 0;

    /// <summary>On a touch device the left mouse button is finger 0. Elsewhere there are none.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    static HashSet<Key> Held => field ??= [];

    static HashSet<Key> Pressed => field ??= [];

    static HashSet<Key> Released => field ??= [];

    static List<Touch> Fingers => field ??= [];

    static Vector2 RawKeys =>
        new(Lean(Key.D, Key.Right) - Lean(Key.A, Key.Left), Lean(Key.W, Key.Up) - Lean(Key.S, Key.Down));

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    /// <summary>Whether the key went up in this frame.</summary>
    public static bool WasReleased(Key key) => Released.Contains(key);

    /// <summary>A named axis. Those of the keys ease between -1 and 1, unless they are read raw.</summary>
    public static float Axis(string name, bool raw = false) => name switch
    {
        "Horizontal" => (raw ? RawKeys : easedKeys).X,
        "Vertical" => (raw ? RawKeys : easedKeys).Y,
        "Mouse X" => motion.X * AxisPerPixel,
        "Mouse Y" => motion.Y * AxisPerPixel,
        "Mouse ScrollWheel" => wheel * AxisPerPixel,
        _ => throw new ArgumentException($"There is no input axis '{name}'"),
    };

    internal static void Read(InputFeed feed)
    {
        ReadKeys(feed);
        (motion, wheel, TypedText) = (feed.Motion, feed.Wheel, feed.Text);
        Pointer = Cursor.Lock == CursorLock.Locked ? Screen.Size / 2 : feed.Pointer;
        IsPointerAway = feed.IsPointerAway && Cursor.Lock != CursorLock.Locked;
        easedKeys = new Vector2(Ease(easedKeys.X, RawKeys.X), Ease(easedKeys.Y, RawKeys.Y));
        if (Device.IsMobile) ReadFinger();
        feed.Clear();
    }

    static void ReadKeys(InputFeed feed)
    {
        Pressed.Clear();
        Released.Clear();
        foreach ((Key key, bool isDown) in feed.Keys)
        {
            if (isDown && Held.Add(key)) Pressed.Add(key);
            else if (!isDown && Held.Remove(key)) Released.Add(key);
        }
    }

    static void ReadFinger()
    {
        bool wasDown = Fingers is [{ Phase: not TouchPhase.Ended }];
        Fingers.Clear();
        if (wasDown)
        {
            TouchPhase phase = !IsHeld(Key.MouseLeft) ? TouchPhase.Ended
                : motion == Vector2.Zero ? TouchPhase.Stationary
                : TouchPhase.Moved;
            Fingers.Add(new Touch(0, phase, Pointer, motion));
        }
        else if (WasPressed(Key.MouseLeft))
        {
            Fingers.Add(new Touch(0, TouchPhase.Began, Pointer, Vector2.Zero));
        }
    }

    static float Lean(Key key, Key other) => IsHeld(key) || IsHeld(other) ? 1 : 0;

    // A change of direction starts from rest.
    static float Ease(float value, float target) =>
        Maths.MoveTowards(value * target < 0 ? 0 : value, target, KeyAxisRate * Clock.UnscaledDelta);
}
