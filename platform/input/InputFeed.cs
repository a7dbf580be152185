namespace Kiln.Platform;

/// <summary>What the devices did since the last frame began. A host, or a script, writes here.</summary>
public sealed class InputFeed
{
    internal List<(Key Key, bool IsDown)> Keys { get; } = [];

    /// <summary>Pixels from the bottom left of the window.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Whether the pointer has left the window, where it can be over nothing that is drawn.</summary>
    public bool IsPointerAway { get; set; }

    /// <summary>Pixels that the mouse moved, right and up; this counts under a locked cursor too.</summary>
    public Vector2 Motion { get; set; }

    /// <summary>Notches of the wheel, away from the user.</summary>
    public float Wheel { get; set; }

    public string Text { get; set; } = "";

    public void Press(Key key) => Keys.Add((key, true));

    public void Release(Key key) => Keys.Add((key, false));

    /// <summary>Moves the pointer as a hand would: its position and its motion both.</summary>
    public void MoveTo(Vector2 point)
    {
        Motion += point - Pointer;
        (Pointer, IsPointerAway) = (point, false);
    }

    internal void Clear()
    {
        Keys.Clear();
        (Motion, Wheel, Text) = (Vector2.Zero, 0, "");
    }
}
