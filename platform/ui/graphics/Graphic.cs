namespace Kiln.Platform;

/// <summary>Something drawn in its box. Several on one object are drawn in their order.</summary>
public abstract class Graphic : Element
{
    public Color color = Color.White;

    /// <summary>Clear for none.</summary>
    public Color outline = Color.Clear;

    public float outlineWidth = 1.5f;

    /// <summary>Clear for none.</summary>
    public Color shadow = Color.Clear;

    public Vector2 shadowOffset = new(0, -1.5f);

    /// <summary>Room left between the box and what is drawn.</summary>
    public Edges padding;

    /// <summary>A colour that a control lays over it, as strongly as its alpha says.</summary>
    public Color Wash { get; internal set; } = Color.Clear;

    public Rect Area => padding.Within(Box.Rect);
}
