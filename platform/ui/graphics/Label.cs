namespace Kiln.Platform;

/// <summary>
/// Text. Unless it wraps or is cut, a line that is too long for its box breaks at its blanks, where the box is tall
/// enough for the lines at their size, and is drawn smaller where it is not.
/// </summary>
public class Label : Graphic
{
    /// <summary>In ems, so that rounding cannot break a line in a box that was made to fit it.</summary>
    const float SpareWidth = 0.01f;

    readonly TextBlock block = new();
    readonly TextBlock broken = new();

    [Shorthand]
    public string text = "";

    /// <summary>The em, in canvas units.</summary>
    public float size = 18;

    public Weight weight = Weight.Medium;
    public Align align = Align.Centre;
    public bool wraps;

    /// <summary>Whether a line that is too long for the box keeps its size and is cut off at the box's edge.</summary>
    public bool cuts;

    public bool capitals;

    /// <summary>Extra room between letters, in ems.</summary>
    public float spacing;

    /// <summary>From one line to the next, in ems.</summary>
    public float lineHeight = 1.3f;

    /// <summary>The text as it is set in the box now.</summary>
    public TextBlock Block => wraps || cuts ? Set(Area.Width) : Fitted();

    /// <summary>
    /// How far a line that is cut has been moved to the left, in canvas units, to show what lies beyond the edge.
    /// </summary>
    public float Scroll { get; set; }

    /// <summary>The em that it is drawn at.</summary>
    public float ShownSize =>
        !cuts && Area.Width > 0 && Block.Width > 0 ? MathF.Min(size, Area.Width / Block.Width) : size;

    /// <summary>The part of the screen that a cut label may draw on.</summary>
    public Rect ScreenArea
    {
        get
        {
            Vector2 a = Vector2.Transform(Area.Min, Box.ToScreen);
            Vector2 b = Vector2.Transform(Area.Max, Box.ToScreen);
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    /// <summary>Where a line's baseline begins, in the box.</summary>
    public Vector2 StartOf(int line)
    {
        float em = ShownSize;
        Vector2 used = new Vector2(Block.LineWidths[line], Block.LineWidths.Count * lineHeight) * em;
        Vector2 corner = Area.Min + (Area.Size - used) * align.Point();

        // A line cut at the edge begins at the left, wherever it is aligned, so that its start shows.
        if (cuts && used.X > Area.Width) corner.X = Area.Min.X - Scroll;

        // The capitals stand in the middle of their line.
        return corner + new Vector2(0, used.Y - ((line + 0.5f) * lineHeight + Typeface.CapitalHeight / 2) * em);
    }

    internal override float Wanted(int axis, float width) => padding.Total[axis]
        + size * (axis == 0
            ? Set(float.MaxValue).Width + SpareWidth
            : Set(width - padding.Total.X).LineWidths.Count * lineHeight);

    TextBlock Set(float width) => block.Set(Request(wraps ? width / size : float.MaxValue));

    /// <summary>A line too long for the box, broken into lines, if they fit it at full size.</summary>
    TextBlock Fitted()
    {
        TextBlock whole = Set(Area.Width);
        if (whole.Width <= Area.Width / size || Area.Width <= 0) return whole;
        TextBlock lines = broken.Set(Request(Area.Width / size));
        return lines.CutsWords || lines.LineWidths.Count * lineHeight * size > Area.Height ? whole : lines;
    }

    TextBlock.Request Request(float room) => new(text ?? "", weight, capitals, spacing, room);
}
