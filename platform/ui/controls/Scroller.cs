namespace Kiln.Platform;

/// <summary>A window on to a larger child, moved by the wheel, by dragging, and to keep the focus in sight.</summary>
public sealed class Scroller : Element, IPointerListener
{
    const float UnitsPerNotch = 70;
    const float RevealMargin = 12;

    /// <summary>The share of the way that is left after a second.</summary>
    const float Lag = 1e-8f;

    Vector2 goal;

    /// <summary>A child anchored at the top, or the left, usually with an automatic length.</summary>
    public Box? content;

    /// <summary>Stretched over the part of its parent's height that is in sight; hidden when everything is.</summary>
    public Box? thumb;

    /// <summary>How far the content reaches beyond the window.</summary>
    Vector2 Overhang => Vector2.Max((content?.Size ?? Vector2.Zero) - Box.Size, Vector2.Zero);

    public void WhenPointed(PointerEvent pointer)
    {
        if (content == null || Overhang == Vector2.Zero) return;
        if (pointer.Take(Gesture.Wheel))
            goal += (Overhang.Y > 0 ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * UnitsPerNotch;
        else if (pointer.Take(Gesture.Drag)) content.offset = goal = Clamp(goal + pointer.Delta / Box.PixelScale);
        else pointer.Take(Gesture.DragBegin);
    }

    /// <summary>Scrolls no further than it takes to show a box of the content.</summary>
    public void Reveal(Box box)
    {
        if (content == null) return;
        (Rect window, Rect item) = (Box.ScreenRect, box.ScreenRect);
        var margin = new Vector2(RevealMargin * Box.PixelScale);
        Vector2 shift = Vector2.Max(window.Min + margin - item.Min, Vector2.Zero)
            + Vector2.Min(window.Max - margin - item.Max, Vector2.Zero);
        goal = content.offset + shift / Box.PixelScale;
    }

    protected override void DrawInterface()
    {
        if (content == null) return;
        goal = Clamp(goal);
        content.offset = Vector2.Lerp(goal, content.offset, MathF.Pow(Lag, Clock.UnscaledDelta));

        thumb?.SceneObject.SetActive(Overhang.Y > 0);
        if (thumb == null || Overhang.Y <= 0) return;
        thumb.anchorMax.Y = 1 - content.offset.Y / content.Size.Y;
        thumb.anchorMin.Y = thumb.anchorMax.Y - Box.Size.Y / content.Size.Y;
    }

    internal override void Affect(ref Appearance appearance) => appearance.ClipsToBox = true;

    Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, new Vector2(-Overhang.X, 0), new Vector2(0, Overhang.Y));
}
