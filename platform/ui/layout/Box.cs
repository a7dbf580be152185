namespace Kiln.Platform;

/// <summary>
/// A rectangle anchored within its parent's, in canvas units with Y up. The transform's scale and roll apply about the
/// pivot. An object without one fills its parent.
/// </summary>
public sealed partial class Box : Component
{
    /// <summary>Shares of the parent's box. Where the two anchors differ, the box stretches with its parent.</summary>
    public Vector2 anchorMin;

    /// <inheritdoc cref="anchorMin"/>
    public Vector2 anchorMax = Vector2.One;

    public Vector2 pivot = new(0.5f);

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 offset;

    /// <summary>Added to the span of the anchors.</summary>
    public Vector2 size;

    /// <summary>Takes its width from its label or its layout.</summary>
    public bool autoWidth;

    /// <summary>Takes its height from its label or its layout.</summary>
    public bool autoHeight;

    /// <summary>Keeps to its anchors although the parent has a layout.</summary>
    public bool floats;

    /// <summary>The size that it was last given.</summary>
    public Vector2 Size { get; internal set; }

    /// <summary>The box as seen from its own pivot.</summary>
    public Rect Rect => new(-pivot * Size, Size);

    /// <summary>From units about the pivot to screen pixels.</summary>
    public Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>The canvas's pixels to a unit, whatever this box's own scale.</summary>
    public float PixelScale { get; private set; } = 1;

    public float Opacity { get; private set; } = 1;

    /// <summary>The part of the screen that it may draw on.</summary>
    public Rect Clip { get; private set; }

    public Box? Parent => Transform.Parent?.SceneObject.Get<Box>();

    public Vector2 ScreenCentre => Vector2.Transform(Rect.Centre, ToScreen);

    /// <summary>Where the pivot is on the screen, in pixels. Setting it changes <see cref="offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => Parent is { } parent ? Vector2.Transform(AnchorIn(parent.Rect) + offset, parent.ToScreen) : offset;
        set => offset = Parent is { } parent ? parent.ToLocal(value) - AnchorIn(parent.Rect) : value;
    }

    /// <summary>The smallest upright rectangle of the screen that holds the box.</summary>
    public Rect ScreenRect
    {
        get
        {
            Vector2 size = Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12)) * Size.X
                + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22)) * Size.Y;
            return new Rect(ScreenCentre - size / 2, size);
        }
    }

    /// <summary>A screen point in units about the pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(screenPoint, inverse) : Rect.Max;

    public bool Covers(Vector2 screenPoint) => Clip.Contains(screenPoint) && Rect.Contains(ToLocal(screenPoint));

    Vector2 AnchorIn(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
}
