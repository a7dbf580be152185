namespace Kiln.Platform;

/// <summary>Text. Unless it wraps, a line that is too long for its box is drawn smaller.</summary>
public class Label : Graphic
{
    /// <summary>In ems, so that rounding cannot break a line in a box that was made to fit it.</summary>
    const float SpareWidth = 0.01f;

    readonly TextBlock block = new();

    [Shorthand]
    public string text = "";

    /// <summary>The em, in canvas units.</summary>
    public float size = 18;

    public Weight weight = Weight.Medium;
    public Align align = Align.Centre;
    public bool wraps;
    public bool capitals;

    /// <summary>Extra room between letters, in ems.</summary>
    public float spacing;

    /// <summary>From one line to the next, in ems.</summary>
    public float lineHeight = 1.3f;

    /// <summary>The text as it is set in the box now.</summary>
    public TextBlock Block => Set(Area.Width);

    /// <summary>The em that it is drawn at.</summary>
    public float ShownSize => Area.Width > 0 && Block.Width > 0 ? MathF.Min(size, Area.Width / Block.Width) : size;

    /// <summary>Where a line's baseline begins, in the box.</summary>
    public Vector2 StartOf(int line)
    {
        float em = ShownSize;
        Vector2 used = new Vector2(Block.LineWidths[line], Block.LineWidths.Count * lineHeight) * em;
        Vector2 corner = Area.Min + (Area.Size - used) * align.Point();

        // The capitals stand in the middle of their line.
        return corner + new Vector2(0, used.Y - ((line + 0.5f) * lineHeight + Typeface.CapitalHeight / 2) * em);
    }

    internal override float Wanted(int axis, float width) => padding.Total[axis]
        + size * (axis == 0
            ? Set(float.MaxValue).Width + SpareWidth
            : Set(width - padding.Total.X).LineWidths.Count * lineHeight);

    TextBlock Set(float width) =>
        block.Set(new TextBlock.Request(text ?? "", weight, capitals, spacing, wraps ? width / size : float.MaxValue));
}
