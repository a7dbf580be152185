namespace Kiln.Platform;

/// <summary>
/// Immediate drawing over all canvases, for <c>DrawInterface</c>. What is drawn lasts one frame. Places are pixels from
/// the bottom left of the screen.
/// </summary>
public static class Overlay
{
    static int used;

    static List<SceneObject> Spares => field ??= [];

    static List<Graphic> Pending => field ??= [];

    /// <summary>A line of text with its top left corner at a point.</summary>
    public static void Text(string text, Vector2 point, float size, Color color)
    {
        Label label = Take<Label>(new Rect(point, Vector2.Zero));
        (label.text, label.size, label.color) = (text, size, color);
    }

    /// <summary>A texture at its own size.</summary>
    public static void Texture(Texture2D texture, Vector2 centre)
    {
        var size = new Vector2(texture.Width, texture.Height);
        Texture(texture, new Rect(centre - size / 2, size), Color.White);
    }

    public static void Texture(Texture2D texture, Rect area, Color color)
    {
        Panel panel = Take<Panel>(area);
        (panel.sprite!.texture, panel.color) = (texture, color);
    }

    internal static void Flush(List<Graphic> drawn)
    {
        AddCursor();
        drawn.AddRange(Pending);
        Pending.Clear();
        used = 0;
    }

    static void AddCursor()
    {
        if (Cursor.Image is not { } image || !Cursor.IsVisible || Cursor.Lock == CursorLock.Locked) return;
        Texture(image,
            Input.Pointer + (new Vector2(image.Width, image.Height) / 2 - Cursor.ActivePoint) * new Vector2(1, -1));
    }

    static T Take<T>(Rect area) where T : Graphic
    {
        if (used == Spares.Count) Spares.Add(MakeSpare());
        T graphic = Spares[used++].Require<T>();
        graphic.Box.Pin(area);
        Pending.Add(graphic);
        return graphic;
    }

    static SceneObject MakeSpare()
    {
        SceneObject spare = SceneObject.Dormant(nameof(Overlay));
        spare.Attach(new Label { align = Align.TopLeft, shadow = Color.Black with { A = 0.6f } });
        spare.Attach(new Panel { sprite = new Sprite(), keepsAspect = false });
        return spare;
    }
}
